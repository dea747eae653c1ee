namespace Zubalo.Game.UIKit;

/// <summary>Grows a button while it is pressed, and sounds its click.</summary>
public sealed class ZB_UIButton : Component
{
    public const string StockClick = "CLICK3";

    public float scaleOnButtonUp { get; init; } = 1;
    public float scaleOnButtonDown { get; init; } = 1.2f;

    /// <summary>Empty for silence.</summary>
    public string buttonClickSound { get; set; } = StockClick;

    /// <summary>What grows; the button's own node unless set.</summary>
    public Node? scaleGameObject { get; init; }

    protected override void Start()
    {
        if (Node.Find<UiItem>() is { } item)
        {
            item.Pressed += ButtonDown;
            item.Lifted += ButtonUp;
            item.Clicked += ButtonSound;
        }
    }

    private void ButtonDown() => Scale(scaleOnButtonDown);

    private void ButtonUp() => Scale(scaleOnButtonUp);

    private void ButtonSound()
    {
        if (buttonClickSound != "")
        {
            Audio.Play(buttonClickSound);
        }
    }

    private void Scale(float scale) => (scaleGameObject ?? Node).LocalScale = new Vector3(scale, scale, 1);
}
