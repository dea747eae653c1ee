namespace Zubalo.Game.UIKit;

/// <summary>Keeps a label abreast of an amount, such as the player's gold, and words it only when that changes.</summary>
internal sealed class LiveFigure(Label label, Func<long> amount, Func<long, string> wording) : Component
{
    private long? _shown;

    protected override void OnEnabled() => LateUpdate();

    protected override void LateUpdate()
    {
        if (amount() is var present && present != _shown)
        {
            (_shown, label.Text) = (present, wording(present));
        }
    }
}
