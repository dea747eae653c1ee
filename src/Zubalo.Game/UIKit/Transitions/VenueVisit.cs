namespace Zubalo.Game.UIKit;

/// <summary>One stay in a <see cref="Venue"/>: builds it, slides it in, and slides it out and destroys it when it is left.</summary>
/// <remarks>The main UI camera takes no touches during either slide, and gets its mask back before <see cref="Closed"/>.</remarks>
/// <param name="leaving">What slides out to the left meanwhile. Each must rest at x 0.</param>
public sealed class VenueVisit(params Node[] leaving)
{
    private const float SlideSeconds = 0.5f;

    /// <summary>In front of any screen and of its dialogs.</summary>
    private const float Depth = 2 * Modal.DefaultDepth;

    /// <summary>The venue now covers the screen.</summary>
    public Action? Opened { get; init; }

    /// <summary>The player has left, and the slide back is about to begin.</summary>
    public Action? Closing { get; init; }

    /// <summary>The venue is gone.</summary>
    public Action? Closed { get; init; }

    /// <param name="layout">Builds the venue under the node that it is given.</param>
    /// <returns>The venue, which has not started yet.</returns>
    public T Begin<T>(Func<Node, T> layout)
        where T : Venue
    {
        var screen = MainUiCamera.Find()?.Node ?? throw new InvalidOperationException("A venue needs a UI camera.");
        var touches = screen.Get<UiCamera>();
        var maskBefore = touches.Mask;
        touches.Mask = LayerMask.None;

        var root = screen.Child(typeof(T).Name, z: Depth);
        root.Layer = Venue.TouchLayer;
        Skin.Blocker(root.Child("Blocker", z: StockMotion.Rest.Z));
        var venue = layout(root);
        var slide = root.Add(new TransitionManager { onFinishTransition = Arrive });
        Array.ForEach(leaving, slide.AddExit);
        slide.AddEnter(root);
        slide.BeginTransition(SlideSeconds);
        return venue;

        void Arrive()
        {
            (touches.Mask, touches.Enabled) = (Venue.TouchLayer, true);
            venue.OnClose = Leave;
            Opened?.Invoke();
        }

        void Leave()
        {
            (touches.Mask, venue.OnClose) = (LayerMask.None, null);
            Closing?.Invoke();
            var back = root.Get<TransitionManager>();
            back.onFinishTransition = Finish;
            back.ReverseTransition(SlideSeconds);
        }

        void Finish()
        {
            root.Destroy();
            touches.Mask = maskBefore;
            Closed?.Invoke();
        }
    }
}
