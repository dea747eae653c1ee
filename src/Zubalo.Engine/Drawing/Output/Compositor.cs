/*
 * Builds a picture by visiting the running cameras in order of depth and, for each, culling the
 * registered renderers, sorting the rest and letting them add triangles. The list's transform,
 * clip and blending are set before each renderer draws, so it can work in its node's own space. A
 * camera's snapshot enters at the single-camera Draw, with a list of its own.
 */
namespace Zubalo.Engine.Drawing;

/// <summary>Turns a world's cameras and renderers into a <see cref="DrawList"/>.</summary>
public sealed class Compositor
{
    /// <summary>
    /// Filled and emptied within one camera's draw, so a renderer must not start another camera's
    /// draw from inside its own.
    /// </summary>
    private readonly List<Sighting> _seen = [];

    /// <summary>The running cameras, back to front as of the last picture.</summary>
    public IReadOnlyList<Camera> Cameras => RunningCameras;

    internal List<Camera> RunningCameras { get; } = [];
    internal HashSet<Renderer> Renderers { get; } = [];

    internal void Draw(DrawList picture)
    {
        picture.Clear();
        RunningCameras.Sort(static (a, b) => (a.Depth, a.Sequence).CompareTo((b.Depth, b.Sequence)));
        // By index, because a Drawing handler may enable or disable a camera, and a foreach would
        // throw once the list changed.
        for (var i = 0; i < RunningCameras.Count; i++)
        {
            Draw(picture, RunningCameras[i]);
        }
    }

    internal void Draw(DrawList picture, Camera camera)
    {
        // Comes before the matrix is read, so a handler that moves the camera still affects this
        // picture.
        camera.RaiseDrawing();
        var (toScreen, viewport) = (camera.WorldToScreen, camera.ScreenArea);
        if (camera.Background is { } background)
        {
            Wipe(picture, viewport, background);
        }

        Cull(camera);
        _seen.Sort();
        foreach (var (renderer, _) in _seen)
        {
            var unmasked = ClipMask.AreaAround(renderer.Node);
            picture.Clip = unmasked is { } area ? area.Transformed(toScreen).Intersect(viewport) : viewport;
            picture.Transform = renderer.Node.LocalToPlane * toScreen;
            picture.Additive = renderer.Additive;
            try
            {
                renderer.Draw(picture);
            }
            catch (Exception exception)
            {
                Log.Error($"Drawing {renderer} failed.", exception);
            }
        }

        _seen.Clear();
    }

    private static void Wipe(DrawList picture, Rect viewport, Color color)
    {
        if (viewport == Screen.Area)
        {
            picture.Clear();
            picture.Background = color;
            return;
        }

        (picture.Transform, picture.Clip, picture.Additive) = (Matrix3x2.Identity, viewport, false);
        picture.Quad(null, viewport, default, default, color, color);
    }

    private void Cull(Camera camera)
    {
        var view = camera.View;
        foreach (var renderer in Renderers)
        {
            if (renderer.IsShownOn(camera.Mask) && renderer.Bounds is var bounds && bounds.Overlaps(view))
            {
                // Null means no masks and passes; only bounds that miss the open area give false.
                if (ClipMask.AreaAround(renderer.Node)?.Overlaps(bounds) != false)
                {
                    _seen.Add(new Sighting(renderer, renderer.DrawOrder));
                }
            }
        }
    }

    /// <summary>
    /// Holds the order as read while culling. Z is negated in it, so z 10 sorts as -10, ahead of z
    /// 2.
    /// </summary>
    private readonly record struct Sighting(Renderer Renderer, (int, int, float, long) Order) : IComparable<Sighting>
    {
        public int CompareTo(Sighting other) => Order.CompareTo(other.Order);
    }
}
