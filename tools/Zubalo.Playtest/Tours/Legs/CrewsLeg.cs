using Zubalo.Game.Online;

namespace Zubalo.Playtest.Tours;

/// <summary>The two online characters on the two online boats, near and far, idle and casting.</summary>
public sealed class CrewsLeg : ITourLeg
{
    // Where the near boat's waterline meets the sea of a stage whose camera is where single player leaves it.
    private const float Waterline = 1.6f;
    private const float CloseUp = 1.5f;

    private static readonly PlayerDress Kinto = Dress(CHARACTERS.C_NINJA_RED, ONLINEBOATS.B_DEFAULT);
    private static readonly PlayerDress Akami = Dress(CHARACTERS.C_NINJA_BLUE, ONLINEBOATS.B_ORIENTAL);

    public void Walk(PlayerOptions options)
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL, options: options);
        var stage = sea.Stage;
        stage.hero!.Active = false;
        stage.boat!.Active = false;
        stage.SetPhraseBox(false);
        var player = sea.Player;

        foreach (var (name, near, far) in new[] { ("kinto-near", Kinto, Akami), ("akami-near", Akami, Kinto) })
        {
            var pair = stage.sceneLayer.Child("Crews", 0, Waterline);
            var local = OnlineCrew.Build(pair, near, CrewPlacement.Local);
            var remote = OnlineCrew.Build(pair, far, CrewPlacement.Remote);
            player.Wait(1.3f).Screenshot($"{name}-idle");
            local.Cast();
            remote.Cast();
            player.Wait(0.3f).Screenshot($"{name}-casting");
            player.Wait(1.2f).Screenshot($"{name}-holding");
            pair.DestroyNow();
        }

        // Close enough to judge the drawing, as the lobby will show a character.
        foreach (var (name, dress) in new[] { ("kinto", Kinto), ("akami", Akami) })
        {
            var closeUp = stage.sceneLayer.Child("Close-up", 0, Waterline);
            OnlineCrew.Build(closeUp, dress, new CrewPlacement(new(0, -Waterline, 1), CloseUp, false, 63));
            player.Wait(0.8f).Screenshot($"{name}-close-up");
            closeUp.DestroyNow();
        }
    }

    private static PlayerDress Dress(CHARACTERS character, ONLINEBOATS boat)
    {
        var boatId = Constants.ONLINE_BOATPREFAB.Keys.Single(id => ((OnlineUpgrades)id).charId == (byte)boat);
        return new(
            Constants.DEFAULT_AVATAR[0],
            Constants.DEFAULT_FRAME[0],
            OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, (ushort)character, (uint)character),
            boatId,
            [],
            Constants.DefaultBoatUpgrades[boat]
        );
    }
}
