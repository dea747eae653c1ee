/*
 * Keeps one of three nodes active to match the state of an ad offer; whoever sets the state
 * triggers Refresh, which switches all three.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Shows where a rewarded-ad offer stands.</summary>
public sealed class AdsButton : Component
{
    public enum STATE
    {
        STATE_LOADING,
        STATE_NOADS,
        STATE_READY,
    }

    public required Node LoadingState { get; init; }
    public required Node NoAdsState { get; init; }
    public required Node ReadyState { get; init; }

    /// <summary>Has a looping clip named after each reward.</summary>
    public required Skeleton ReadyStateAnim { get; init; }

    public STATE state
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = STATE.STATE_NOADS;

    /// <summary>
    /// The property's initializer fills the backing field without running the setter, so the nodes
    /// have to be matched to STATE_NOADS here.
    /// </summary>
    protected override void OnCreated() => Refresh();

    private void Refresh()
    {
        LoadingState.Active = state == STATE.STATE_LOADING;
        NoAdsState.Active = state == STATE.STATE_NOADS;
        ReadyState.Active = state == STATE.STATE_READY;
    }
}
