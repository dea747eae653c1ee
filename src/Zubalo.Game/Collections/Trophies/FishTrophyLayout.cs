/*
 * Lays out a tank with the fish on the left and its texts on the right, blank until
 * FishTrophy.SetFishType fills it. Create makes a tank in a new node, while InRoom uses an
 * existing row and adds a hint icon and a tap handler. Both go through Build.
 */
namespace Zubalo.Game.Collections;

/// <summary>Builds an empty fish tank with a name plate.</summary>
public static class FishTrophyLayout
{
    /// <summary>In design pixels.</summary>
    public const float Height = 150;

    /// <summary>How much of the width, from the left, belongs to the fish.</summary>
    private const float SwimWidth = 280;

    private const float FishDepth = -0.1f;
    private const float TextDepth = -0.2f;

    public static FishTrophy Create(Node parent, float width) => Build(parent.Child("Tank"), width, depth: 0);

    /// <summary>A tank as dark as the water in which its fish lives, which gives a hint when tapped.</summary>
    public static FishTrophy InRoom(Node row, int depth, Action<string> showHint)
    {
        var cell = Build(row, VenueFrame.RowWidth, depth);
        // Must be set before SetFishType, which looks up a hint only for a cell that has this
        // icon.
        cell.infoIcon = Skin.Picture(row, TrophyRoomLayout.Art, "hint").At(228, 38).Node;
        Skin.Touchable(row, new Vector2(VenueFrame.RowWidth, Height)).Clicked += () =>
        {
            // Read at the tap, as the text is not known until SetFishType has run; it stays empty
            // for a caught fish.
            if (cell.specialDesc != "")
            {
                showHint(cell.specialDesc);
            }
        };
        return cell;
    }

    private static FishTrophy Build(Node cell, float width, int depth)
    {
        cell.Child("Water").Add(new SlicedSprite(TrophyRoomLayout.Art, Tank(depth)) { Size = new(width, Height) });
        // Centres the fish in the leftmost 280 pixels: in a tank 550 wide, x is -135.
        var fish = cell.Child("Fish").At((SwimWidth - width) / 2, 2, FishDepth);
        fish.Add(
            new Bob
            {
                Amplitude = new(0.04f, 0.03f),
                Tilt = 2,
                PeriodSeconds = 3.4f,
                Phase = cell.LocalY * 0.41f,
            }
        );

        // The space right of the fish is centred on x = 140 whatever the width. The texts sit 9
        // left of that and give up 44 for margins, so a tank 550 wide leaves them 226.
        var (textX, textWidth) = ((SwimWidth / 2) - 9, width - SwimWidth - 44);
        return cell.Add(
            new FishTrophy
            {
                fishSp = fish.Add(new Sprite { Anchor = Anchor.MiddleCenter }),
                fishName = Skin.Text(cell, "", 28, new Vector2(textWidth, 64)).At(textX, 19, TextDepth),
                fishReward = Skin.Caption(cell, "", 30).At(textX, -31, TextDepth).Tinted(Palette.Gold),
                fishUnkown = Skin.Text(cell, "? ? ?", 40, new Vector2(textWidth, 64))
                    .At(textX, 0, TextDepth)
                    .Tinted(Palette.FaintText),
                newIcon = NewMark.Create(cell, 48 - (width / 2), 48),
            }
        );
    }

    /// <summary>
    /// A limit belongs to the deeper tank: 149 gives the reef and 150 the kelp.
    /// </summary>
    private static string Tank(int metres) =>
        metres switch
        {
            < 150 => "tank_reef",
            < 450 => "tank_kelp",
            < 900 => "tank_deep",
            _ => "tank_abyss",
        };
}
