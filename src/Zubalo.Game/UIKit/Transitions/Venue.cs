namespace Zubalo.Game.UIKit;

/// <summary>A full screen, such as the shop, that a <see cref="VenueVisit"/> slides in over another.</summary>
public abstract class Venue : Component
{
    /// <summary>The layer of a venue's buttons.</summary>
    public static Layer TouchLayer => Layers.UI2;

    /// <summary>Set by whoever opened the venue; runs when the player leaves it.</summary>
    public Action? OnClose { get; set; }

    /// <summary>When the opener gives one, the venue synchronises it as it starts.</summary>
    public ICloudSave? cloudSave { get; set; }

    public void Exit() => OnClose?.Invoke();

    protected override void Start() => cloudSave?.UpdateCloudKeyPairs();
}
