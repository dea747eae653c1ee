namespace Zubalo.Game.UIKit;

/// <summary>Follows a status text, in the label on its node, with a row of dots that grows once a second.</summary>
public sealed class CloudTextAnim : TimedWidget
{
    private (string Text, int Dots)? _shown;

    public string baseText { get; set; } = "with Cloud";

    /// <summary>The count at which the row starts again; it is never itself shown.</summary>
    public int maxDots { get; set; } = 3;

    protected override void Start() => Show(0);

    protected override void Show(float seconds)
    {
        var dots = maxDots > 0 ? (int)seconds % maxDots : 0;
        if (_shown != (baseText, dots))
        {
            _shown = (baseText, dots);
            Node.Get<Label>().Text = baseText + new string('.', dots);
        }
    }
}
