namespace Zubalo.Game.UIKit;

/// <summary>A full screen, such as the shop, that a <see cref="VenueVisit"/> slides in over another.</summary>
public abstract class Venue : Component
{
    /// <summary>The layer of a venue's buttons.</summary>
    public static Layer TouchLayer => Layers.UI2;

    /// <summary>Set by whoever opened the venue; runs when the player leaves it.</summary>
    public Action? OnClose { get; set; }

    /// <summary>Set by whoever opened the venue; runs as it starts.</summary>
    public Action? OnOpen { get; set; }

    public void Exit() => OnClose?.Invoke();

    protected override void Start() => OnOpen?.Invoke();
}
