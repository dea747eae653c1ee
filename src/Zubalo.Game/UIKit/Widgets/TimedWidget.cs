namespace Zubalo.Game.UIKit;

/// <summary>A widget whose look follows a clock of its own.</summary>
public abstract class TimedWidget : Component
{
    private float elapsed;

    public virtual void Reset() => elapsed = 0;

    protected abstract void Show(float seconds);

    protected sealed override void Update() => Show(elapsed += Time.Delta);
}
