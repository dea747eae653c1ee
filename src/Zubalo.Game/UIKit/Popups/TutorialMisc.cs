namespace Zubalo.Game.UIKit;

/// <summary>A lesson whose message changes, over a dimmer.</summary>
public sealed class TutorialMisc : TutorialGeneric
{
    /// <summary>It has begun to fade out.</summary>
    public event Action? Closing;

    public Node? overlay { get; init; }
    public required Label info { get; init; }

    /// <summary>Fades it in. An empty text keeps the message that it shows.</summary>
    public void Open(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            info.Text = text;
        }

        overlay?.DimIn();
        Open();
    }

    public override void Close()
    {
        overlay?.DimOut();
        base.Close();
        Closing?.Invoke();
    }
}
