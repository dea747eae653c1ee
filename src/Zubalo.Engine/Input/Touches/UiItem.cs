namespace Zubalo.Engine.Input;

/// <summary>Makes the collider on its node answer touches. While disabled, the collider still blocks them.</summary>
public sealed class UiItem : Component
{
    /// <summary>A touch came down on it, or slid back onto it.</summary>
    public event Action? Pressed;

    /// <summary>The touch slid off it, or ended on it.</summary>
    public event Action? Lifted;

    /// <summary>The touch that began on it ended on it.</summary>
    public event Action? Clicked;

    /// <summary>The touch that began on it ended, wherever and however.</summary>
    public event Action? Released;

    public bool IsPressed { get; private set; }

    public void Press()
    {
        if (!IsPressed)
        {
            IsPressed = true;
            Guard.Raise(Pressed, this);
        }
    }

    public void Lift()
    {
        if (IsPressed)
        {
            IsPressed = false;
            Guard.Raise(Lifted, this);
        }
    }

    public void Click() => Guard.Raise(Clicked, this);

    public void Release() => Guard.Raise(Released, this);

    /// <summary>Raises all four events in turn, as a real tap does.</summary>
    public void Tap()
    {
        Press();
        Lift();
        Click();
        Release();
    }
}
