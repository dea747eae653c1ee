/*
 * Stands between choosing a copy and overwriting the game with it. Open remembers the source and
 * shows the copy's figures; ConfirmRestore goes back to that source for the data, then hands the
 * message box a text and a success flag.
 */
namespace Zubalo.Game.Settings;

/// <summary>Sums up a copy of the game and, when told to, puts it in the place of the present one unless it is poorer.</summary>
public sealed class AdvOptions_ConfirmData(WindowStack stack) : AdvOptionsWindow(stack)
{
    private BackupSource src;

    public enum BackupSource
    {
        BACKUP_LOCAL,
        BACKUP_CLOUD,
    }

    public required Label dialogTitle { get; init; }
    public required Label dataDisplay { get; init; }
    public required AdvOptions_Message MessageBox { get; init; }

    public void Open(BackupSource source, GameData copy, Node curDialog)
    {
        src = source;
        dialogTitle.Text = source == BackupSource.BACKUP_CLOUD ? "CLOUD DATA" : "LOCAL BACKUP";
        dataDisplay.Text = SaveDigest.Figures(copy);
        SlideOver(curDialog);
    }

    public void ConfirmRestore()
    {
        var (message, isRestored) = src == BackupSource.BACKUP_CLOUD ? RestoreCloudCopy() : RestoreBackup();
        MessageBox.Open(Node, message, isRestored);
    }

    private (string, bool) RestoreCloudCopy() =>
        cloudSave.CloudToLocal()
            ? ("Replaced Game Data with Cloud Save!", true)
            : ("Restore Failed.\nCloud data non exist or older!", false);

    private (string, bool) RestoreBackup()
    {
        // A missing backup gives null, and null < x is false, so it passes on to the load below.
        // Equal worth passes too: 500 against 500 goes on, 499 is refused.
        if (SaveBackup.Read()?.netWorth < GameData.Instance.verifiedNetworth)
        {
            return ("Restore Failed.\nLocal Backup is older data!", false);
        }

        if (!GameSession.Instance.LoadGameDataFromJSON(SaveBackup.ReadJson()))
        {
            return ($"Restore Failed.\n{AdvancedOptions.NoBackup}", false);
        }

        // Reached only after a successful load; how the upload goes does not change the message.
        if (GameConfig.Instance.bCloudSync)
        {
            cloudSave.LocalToCloud(netWorthTest: true);
        }

        return ("Replaced Game Data with Local Backup!", true);
    }
}
