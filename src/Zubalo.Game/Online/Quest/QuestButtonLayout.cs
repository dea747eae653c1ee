/*
 * Builds one quest button under the given strip and hands its parts to a ReqFishChatButton, which
 * sizes and updates them from then on. The caller still sets fishType and match; until match is
 * set, RefreshCounter does nothing.
 */
namespace Zubalo.Game.Online;

/// <summary>Makes the chat picker's button of a quest species.</summary>
public static class QuestButtonLayout
{
    /// <summary>Where the counter and the check sit, from the button's left edge, in design pixels.</summary>
    private const float CounterX = 56;

    public static ReqFishChatButton Create(Node strip)
    {
        var button = strip.Child("QuestButton");
        // The widest slot, 120 + 100 = 220; Adjust narrows it for a fish under one unit wide, so
        // 0.6 gives 180.
        var slot = button
            .Child("Slot")
            .Add(
                new SlicedSprite(Skin.Sprites, "row")
                {
                    Size = new Vector2(ReqFishChatButton.baseSize + 100, ReqFishChatButton.baseHeight),
                    Anchor = Anchor.MiddleLeft,
                }
            );
        var counter = Skin.Text(button, "", 30, new Vector2(100, 50)).At(CounterX, 0, -0.05f);
        // Shares the counter's place, since RefreshCounter shows only one of the two.
        var check = Skin.Icon(button, "check").At(CounterX, 0, -0.05f).FitInto(new Vector2(54));
        check.Node.Active = false;
        var fish = button.Child("Fish", z: -0.05f).Add(new ClippedSprite { Anchor = Anchor.MiddleCenter });
        // The collider's unit size only holds until Adjust fits it to the slot.
        return button.Add(
            new ReqFishChatButton
            {
                counterTxt = counter,
                completeCheck = check.Node,
                fishIcon = fish,
                slotBg = slot,
                area = button.Add(new BoxCollider { Size = Vector2.One }),
            }
        );
    }
}
