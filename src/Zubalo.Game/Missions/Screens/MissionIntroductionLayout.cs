/*
 * Builds the mission notice under a parent node and returns the component that opens and closes
 * it. Create puts a modal over the caller's camera, fills its window with a medal stage, two texts
 * and a button, and wires that button to the notice's Close, which hides window and dimmer before
 * calling onClose.
 */
using static Zubalo.Game.Missions.MissionBoardLayout;

namespace Zubalo.Game.Missions;

/// <summary>The three medals and what they are for, hidden until opened.</summary>
public static class MissionIntroductionLayout
{
    private const float MedalScale = 1.35f;
    private const string Offer = "Three new missions every day! Finish them in time to earn gold and gems.";
    private const string Hint = "Click a medal on the map to see its mission and to claim your reward.";
    /// <summary>
    /// Read by the index of DailyQuestButton.animNames, so both must keep the same order.
    /// </summary>
    private static readonly string[] Difficulties = ["EASY", "NORMAL", "HARD"];

    public static MissionIntroduction Create(
        Node parent,
        UiCamera background,
        Action onClose,
        float depth = Modal.DefaultDepth
    )
    {
        var modal = Skin.Modal(
            parent,
            "MissionIntroduction",
            "DAILY MISSIONS",
            new Vector2(580, 740),
            Layers.Dialog,
            depth
        );
        var window = modal.Window;
        modal.CameraOver(background);
        var stage = Skin.Picture(window, Art, "stage").At(0, 172).Node;
        var medals = stage.Child("Medals").At(0, 30);
        medals.LocalScale = new Vector3(MedalScale);
        Skin.Picture(medals, Art, "rail").At(0, 52);
        foreach (var (index, metal) in DailyQuestButton.animNames.Index())
        {
            // Index 0, 1 and 2 land at -Pitch, 0 and +Pitch, which centres the row.
            medals
                .Child(metal)
                .At((index - 1) * Pitch, 0)
                .Add(new Skeleton(Art, "medal") { Looping = metal + "_ready" });
            // Captions hang from the unscaled stage, so the medal's offset is multiplied by
            // MedalScale to stay in line with it.
            Skin.Caption(stage, Difficulties[index], 28).At((index - 1) * Pitch * MedalScale, -88);
        }

        Skin.Text(window, Offer, 32, new Vector2(490, 130)).At(0, -42);
        Skin.Text(window, Hint, 26, new Vector2(490, 76)).At(0, -160).Tinted(Palette.FaintText);
        var notice = window.Add(new MissionIntroduction(modal, onClose));
        Skin.Button(window, "GOT IT", ButtonKind.Confirm, notice.Close).At(0, -274);
        return notice;
    }
}
