namespace Zubalo.Game.UIKit;

/// <summary>Makes a scroll view, which hangs from its node, as tall as the screen less the free strips and a gap.</summary>
public class AutoAdjust_ScrollView : Component
{
    /// <summary>How much narrower and shorter than the view a touch area on its node is, in world units.</summary>
    private static readonly Vector2 TouchMargin = new(0.46f, 0.26f);

    public Camera? mainCamera { get; init; }
    public required SlicedSprite backgroundSprite { get; init; }

    /// <summary>The list inside the background. It keeps its margins as the height changes.</summary>
    public ScrollList? List { get; init; }

    /// <summary>In design pixels.</summary>
    public int gapSize { get; init; }

    /// <summary>The size of the view, in world units.</summary>
    public Vector2 dimension => backgroundSprite.Size / Screen.PixelsPerUnit;

    /// <summary><see cref="dimension"/> less half of the background's borders.</summary>
    public Vector2 scrollDimension =>
        backgroundSprite.Frame?.Borders is { } borders
            ? dimension - (new Vector2(borders.Left + borders.Right, borders.Top + borders.Bottom) / 2)
            : dimension;

    public virtual void Adjust()
    {
        var height =
            MainUiCamera.SizeOf(mainCamera).Y
            - MathF.Round(GameConfig.Instance.TopOffset)
            - MathF.Round(GameConfig.Instance.BtmOffset)
            - gapSize;
        List?.Size += new Vector2(0, height - backgroundSprite.Size.Y);
        backgroundSprite.Size = backgroundSprite.Size with { Y = height };
        if (Node.Find<BoxCollider>() is { } touchArea)
        {
            (touchArea.Offset, touchArea.Size) = (new Vector2(0, -dimension.Y / 2), dimension - TouchMargin);
        }
    }

    protected override void Start() => Adjust();
}
