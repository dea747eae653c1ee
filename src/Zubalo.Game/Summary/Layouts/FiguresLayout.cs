/*
 * Builds the earnings card, the bonus row, and the rows for depth and career below them, then
 * hands their labels to one CountUp that fills them in. The varying figures start as empty texts
 * here. Create returns the nodes that SummaryDialog.LayOut still has to place: the root goes below
 * the ad offer, the bonus row shows only for a multiplier above 1, and the lower rows shift to
 * make room for it.
 */
namespace Zubalo.Game.Summary;

/// <summary>The block of figures at the head of the summary's list. It hangs from its root.</summary>
internal sealed record FiguresLayout(Node Root, Node BonusRow, Node LowerRows, CountUp Figures)
{
    /// <summary>Over the window and its buttons, under the popups.</summary>
    private const float EffectsDepth = -2;

    /// <summary>
    /// In Create's initializer the Confetti on the left is CountUp's member, and the one passed to
    /// AddShower is this recipe.
    /// </summary>
    private static readonly ParticleRecipe Confetti = new()
    {
        Collection = "Effects",
        Sprites = ["confetti"],
        Burst = 70,
        Duration = 0,
        Area = new(5, 0.2f),
        Lifetime = new(1.2f, 2),
        Speed = new(4, 15),
        Direction = new(60, 120),
        Scale = new(0.9f, 1.5f),
        Angle = new(0, 360),
        Spin = new(-500, 500),
        Gravity = new(0, -7),
        Drag = 3,
        Colors = [Palette.Gold, Palette.Coral, Palette.Leaf, Palette.Sky],
    };

    /// <param name="screen">Holds the effects, which must not be clipped with the list.</param>
    public static FiguresLayout Create(Node list, Node screen, Label purse)
    {
        var root = list.Child("Details");
        var card = Skin.Picture(root, SummaryLayout.Art, "sea_card").At(0, -88).Node;
        Skin.Rays(card, 150).At(-180, 0);
        var creel = Skin.Picture(card, SummaryLayout.Art, "creel").At(-180, 2);
        creel.Node.Add(new Bob { Amplitude = new(0, 0.02f), Tilt = 1.5f });
        Skin.Caption(card, "YOU EARNED", 24).At(84, 44);

        var bonus = Line(root, "Bonus total", -190);
        var star = Skin.Picture(bonus.Row, SummaryLayout.Art, "multiplier").At(-238, 0).FitInto(new Vector2(60)).Node;
        // Depth starts at -190, the same height as the bonus row, so the two would overlap if
        // LayOut did not move this node. With a bonus it goes down by 50, which puts Depth at -240
        // and the career row at -290.
        var lower = root.Child("Lower");
        var depth = Line(lower, "Depth", -190, "depth");
        var career = Line(lower, "Career earnings", -240, "career");
        // This heading is the lowest piece of the block. SummaryDialog reserves DetailsHeight,
        // 330, for all of it, so a row added below must raise that constant too.
        Skin.Caption(Skin.Plank(lower, new Vector2(540, 52)).At(0, -300).Node, "NEW FINDS", 28).OutlineColor =
            Palette.GoEdge;

        var effects = screen.Child("Effects", z: EffectsDepth);
        var figures = root.Add(
            new CountUp
            {
                earnTxt = Skin.Caption(card, "", 72, new Vector2(290, 84)).At(84, -14).Tinted(Palette.Gold),
                bonusTxt = bonus.Figure.Tinted(Palette.GoodText),
                depthTxt = depth.Figure,
                careerTxt = career.Figure,
                moneyTxt = purse,
                Star = star,
                Creel = creel,
                MultTxt = Skin.Caption(star, "", 26),
                BestCatchBadge = RecordBadge(card, "BEST!", 96, -10).At(220, 52),
                DeepestBadge = RecordBadge(depth.Row, "DEEPEST!", 140, 3).At(-34, 0),
                Coins = effects.Add(new CoinStream { Heap = creel.Node, Purse = purse.Node.Parent ?? purse.Node }),
                Confetti = effects.Child("Confetti").At(0, 200).AddShower(Confetti),
            }
        );
        return new(root, bonus.Row, lower, figures);
    }

    /// <summary>
    /// The name serves as both node name and caption. The bonus row passes no icon, because Create
    /// puts its star at the same place, x -238.
    /// </summary>
    private static (Node Row, Label Figure) Line(Node parent, string name, float y, string? icon = null)
    {
        var row = Skin.Well(parent, new Vector2(540, 46)).Named(name).At(0, y).Node;
        if (icon is not null)
        {
            Skin.Picture(row, SummaryLayout.Art, icon).At(-238, 0).FitInto(new Vector2(42));
        }
        Skin.Text(row, name, 26, new Vector2(220, 40), Anchor.MiddleLeft).At(-200, 0);
        return (row, Skin.Text(row, "", 32, new Vector2(220, 44), Anchor.MiddleRight).At(254, 0));
    }

    /// <summary>
    /// The tilt goes on a node of its own, so the whole badge turns as one and CountUp gets a
    /// single node to handle.
    /// </summary>
    private static Node RecordBadge(Node parent, string text, float width, float tilt)
    {
        var badge = parent.Child("Record");
        badge.Angle = tilt;
        Skin.Badge(badge, text, width);
        return badge;
    }
}
