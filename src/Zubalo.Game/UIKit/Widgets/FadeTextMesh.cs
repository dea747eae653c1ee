namespace Zubalo.Game.UIKit;

/// <summary>Fades a white text in, holds it and fades it out, over and over.</summary>
public sealed class FadeTextMesh : TimedWidget
{
    public float FadeInTick { get; init; } = 3;
    public float DisplayTick { get; init; } = 2;
    public float FadeOutTick { get; init; } = 1;

    /// <summary>After this many cycles its node is deactivated; 0 goes on for ever.</summary>
    public int repeatCount { get; init; }

    /// <summary>The label on its own node unless set.</summary>
    public Label? targetText { get; init; }

    protected override void Show(float seconds)
    {
        var interval = FadeInTick + DisplayTick + FadeOutTick;
        var isOver = repeatCount > 0 && seconds >= interval * repeatCount;
        var time = isOver ? interval : seconds % interval;
        var alpha =
            time <= FadeInTick + DisplayTick
                ? Ease.CubicEaseOut.At(time, 0, 1, FadeInTick)
                : Ease.CubicEaseOut.At(time - FadeInTick - DisplayTick, 1, -1, FadeOutTick);
        (targetText ?? Node.Get<Label>()).Color = Color.White.WithAlpha(alpha);
        Node.Active = !isOver;
    }
}
