/*
 * Walks through the backup, restore and reset buttons of the advanced options and checks both the
 * messages and the money left afterwards. Choose opens the options and clicks a button, and
 * Wealthy prepares a save with a known Fortune, so a restored or untouched game can be told by its
 * exact sum. Local tests need no server, while cloud tests share one account between two games or
 * put a FaultyLine before it.
 */
using Zubalo.Game.Tests.Services;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Settings;

public sealed class BackupTests
{
    /// <summary>
    /// Above 2,147,483,647, so a sum squeezed into 32 signed bits anywhere on the way would come
    /// back wrong.
    /// </summary>
    private const long Fortune = 3_001_234_567;

    /// <summary>
    /// Ignores the save and changes the game's settings. It is an Action so that it can be joined
    /// with + to a save's preparation, where it runs first.
    /// </summary>
    private static readonly Action<GameData> WithoutCloud = _ => GameConfig.Instance.bCloudSync = false;

    [Fact]
    public void BackingUpResettingAndRestoringReturnsTheGame()
    {
        using var player = Player.OnTitle(Wealthy);
        // Makes the live sum 3,001,234,568, one more than the prepared save, so the restore below
        // proves that the backup took the current state.
        player.Data.AddGold(1);
        Choose(player, "local backup").Sees("Local backup updated!");

        Choose(player, "reset game").Sees("WAIT 4 SEC");
        // ERASE cannot be clicked while the countdown runs, so the click that follows succeeds
        // only once it is over.
        Assert.False(player.CanClick("ERASE"));
        player.Click("ERASE").ReachesTitle().RestartGame().ReachesTitle();
        Assert.Equal(0, player.Data.money);
        // The reset game, with 0 money, must not overwrite the richer backup, which the restore
        // below still needs.
        Choose(player, "local backup").Sees("Backup kept.");

        Choose(player, "local restore").Sees("LOCAL BACKUP").Sees("3,001,234,568 ~").Sees("~ 12 40 0 2");
        player.Click("REPLACE").Sees("Replaced Game Data with Local Backup!").ReachesTitle();
        // The restart proves that the restored game was saved and not merely held in memory.
        Assert.Equal(Fortune + 1, player.RestartGame().ReachesTitle().Data.money);
    }

    [Fact]
    public void APoorerBackupAndACancelledConfirmationChangeNothing()
    {
        using var player = Player.OnTitle(Wealthy);
        // Raises netWorth and copies it to money, so both stand at Fortune + 1. Being one ahead of
        // the backup is enough for it to be refused as older.
        player.Data.money = ++player.Data.netWorth;

        Choose(player, "local restore").Click("REPLACE").Sees("Local Backup is older data!");
        Choose(player, "local restore").Click("CANCEL");
        Choose(player, "reset game").Click("CANCEL").ReachesTitle();

        Assert.Equal(Fortune + 1, player.Data.money);
    }

    /// <summary>
    /// Three kinds of damage: text that was never encrypted, encrypted JSON that breaks off, and
    /// encrypted JSON without any fields.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"money\": 5")]
    [InlineData("{}")]
    public void ADamagedBackupCountsAsNoneAndIsKeptFromTheNext(string json)
    {
        using var player = Player.OnTitle(data => data.money = 7);
        var damaged = json == "" ? "no cipher text" : Utility.Encrypt(json);
        Preferences.Set(SaveBackup.DataKey, damaged);

        player.HoldOption("Advanced").Sees("Last Backup Date : No backup found.").Click("local restore");
        player.Wait(0.5f).Sees("NOTICE").Sees("No backup found.").ReachesTitle();
        Assert.Equal(7, player.Data.money);

        Choose(player, "local backup").Sees("Local backup updated!");
        // The new backup takes over the key, while the damaged text stays unchanged under the
        // set-aside key.
        Assert.Equal(damaged, Preferences.GetString(SaveStore.SetAsideKey(SaveBackup.DataKey, 1)));
    }

    [Fact]
    public void ACloudBackupReachesAnotherMachineUntilAResetDeletesIt()
    {
        using var server = new LoopbackServer();
        var options = new PlayerOptions { Server = server.NewAccount() };
        using var first = Player.OnTitle(Wealthy, options);
        Choose(first, "cloud backup").Sees("Cloud backup updated!").ReachesTitle();

        // Has the same account but no prepared save, so its fortune can only come from the cloud.
        using var second = Player.OnTitle(options: options);
        Choose(second, "cloud restore").Sees("CLOUD DATA").Sees("3,001,234,567 ~").Click("REPLACE");
        second.Sees("Replaced Game Data with Cloud Save!");
        Assert.Equal(Fortune, second.Data.money);
        // The game now equals the cloud's copy, and an equal copy is not newer, so a second
        // restore is refused.
        Choose(second, "cloud restore").Click("REPLACE").Sees("Cloud data non exist or older!");

        // The reset also deletes the cloud's copy, so the restore after it finds none where it
        // found one before.
        Choose(second, "reset game").Click("ERASE");
        Choose(second, "cloud restore").Sees("There is no Cloud Save found!").ReachesTitle();
        Assert.Equal(0, second.Data.money);
    }

    [Fact]
    public void WithTheCloudTurnedOffNoCopyMovesEitherWay()
    {
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server);
        var options = new PlayerOptions { Server = line.Account };
        using var wealthy = Player.OnTitle(WithoutCloud + Wealthy, options);
        Choose(wealthy, "local restore").Click("REPLACE").Sees("Replaced Game Data").ReachesTitle();
        // Sync goes on only now. That the cloud is still empty proves that nothing was uploaded
        // while it was off.
        GameConfig.Instance.bCloudSync = true;
        Choose(wealthy, "cloud restore").Sees("There is no Cloud Save found!");
        Choose(wealthy, "cloud backup").Sees("Cloud backup updated!").ReachesTitle();

        // The line is down only while the poor game starts, so it signs in later from the title,
        // with sync off and a far richer save waiting in the cloud. Its 600 must stay.
        line.Fault = FaultyLine.Faults.HangsUp;
        using var poor = Player.OnTitle(WithoutCloud + PreparedSaves.Early, options);
        line.Fault = FaultyLine.Faults.None;
        poor.Click("games service").Wait(2).Click("games service").Sees("Signed in as:");

        Assert.Equal(600, poor.Data.money);
    }

    [Fact]
    public void AnUploadThatTheServerNeverGotIsReportedAsFailed()
    {
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server);
        // Opens the options and waits before the fault is set, so that the upload is what meets
        // it.
        using var player = Player.OnTitle(Wealthy, new() { Server = line.Account }).HoldOption("Advanced").Wait(1);

        line.Fault = FaultyLine.Faults.CutsUploads;

        player.Click("cloud backup").Sees("FAIL Updating Cloud backup!").ReachesTitle();
    }

    /// <summary>
    /// With sync on, each button reports its own failure. With sync off, both give the same
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData(true, "cloud backup", "FAIL Updating Cloud backup!")]
    [InlineData(true, "cloud restore", "There is no Cloud Save found!")]
    [InlineData(false, "cloud backup", "Cloud Saving is turned off in options!")]
    [InlineData(false, "cloud restore", "Cloud Saving is turned off in options!")]
    public void WithoutTheCloudARefusalEndsBackOnTheTitle(bool isSyncOn, string button, string message)
    {
        using var player = Player.OnTitle(Wealthy);
        GameConfig.Instance.bCloudSync = isSyncOn;

        Choose(player, button).Sees(message).ReachesTitle();
    }

    private static Player Choose(Player player, string button) => player.HoldOption("Advanced").Click(button);

    /// <summary>
    /// The preset has to run first, since it would otherwise overwrite the sums set here.
    /// </summary>
    private static void Wealthy(GameData data)
    {
        PreparedSaves.Rich(data);
        data.money = data.netWorth = data.totalEarnings = Fortune;
        data.extraFuel = 25;
    }
}
