namespace Zubalo.Engine.Input;

/// <summary>An on/off state that clicks on an item flip.</summary>
public sealed class UiToggle : Component
{
    private bool _isOn;

    public UiToggle(UiItem item, bool isOn = false)
    {
        _isOn = isOn;
        item.Clicked += () => IsOn = !IsOn;
    }

    /// <summary>Raised with the new state, whether the player or the code changed it.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                Toggled?.Invoke(value);
            }
        }
    }
}
