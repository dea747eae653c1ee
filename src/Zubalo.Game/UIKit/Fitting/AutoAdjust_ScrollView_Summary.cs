namespace Zubalo.Game.UIKit;

/// <summary>Also hangs a panel under the view, and stretches it down to a footer in steps of whole world units.</summary>
public sealed class AutoAdjust_ScrollView_Summary : AutoAdjust_ScrollView
{
    public required Node bottomPanel { get; init; }
    public required SlicedSprite bottomPanelBg { get; init; }
    public required Node footer { get; init; }

    public override void Adjust()
    {
        base.Adjust();
        bottomPanel.LocalPosition = new Vector3(0, backgroundSprite.Node.LocalY - dimension.Y, 0);
        var units = MathF.Abs(MathF.Round(footer.Position.Y - bottomPanel.Position.Y));
        bottomPanelBg.Size = bottomPanelBg.Size with { Y = units * Screen.PixelsPerUnit };
        bottomPanelBg.Anchor = Anchor.UpperCenter;
    }

    protected override void OnCreated() => Adjust();
}
