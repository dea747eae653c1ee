/*
 * Turns an item's press, lift, click and release events into sounds; an event stays silent while
 * its id is null or the component is disabled.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Plays a sound of its own for each event of an item.</summary>
public sealed class ZB_UISndComponent : Component
{
    public ZB_UISndComponent(UiItem uiItem)
    {
        // The lambdas read the ids when an event fires, because init properties are set only after
        // the constructor has run.
        uiItem.Pressed += () => PlaySound(downButtonSound);
        uiItem.Lifted += () => PlaySound(upButtonSound);
        uiItem.Clicked += () => PlaySound(clickButtonSound);
        uiItem.Released += () => PlaySound(releaseButtonSound);
    }

    public string? downButtonSound { get; init; }
    public string? upButtonSound { get; init; }
    public string? clickButtonSound { get; init; }
    public string? releaseButtonSound { get; init; }

    private void PlaySound(string? id)
    {
        if (Enabled && id is not null)
        {
            Audio.Play(id);
        }
    }
}
