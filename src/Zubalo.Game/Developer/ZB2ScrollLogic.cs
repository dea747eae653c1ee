/*
 * Turns finger travel on an input item into the local Y of a camera node. In each frame one source
 * decides scrollPos: the finger while a touch is held, otherwise a running bounce, otherwise the
 * drift left by the last release. Update then writes scrollPos to the camera, so Start has to read
 * the camera's own height first or the view would jump.
 */
namespace Zubalo.Game.Developer;

/// <summary>Drags a camera up and down with the finger, one to one, with rubber-band limits, a fling and a bounce back.</summary>
public sealed class ZB2ScrollLogic : Component
{
    public const float scrollMinLimit = -1400;
    public const float scrollMaxLimit = 15;

    private const float BounceSeconds = 0.3f;
    private const float SlowDown = 100;

    private readonly axisDrift ad = new();
    private readonly axisBounce ab = new();
    private float lastScrollPos;
    private Vector3 startScroll;
    private bool _tracking;

    public required Node cameraObject { get; init; }
    public required UiCamera uiCamera { get; init; }
    public required UiItem inputItem { get; init; }

    /// <summary>The share of the finger's travel that moves the camera beyond a limit.</summary>
    public float CameraOOBDrag { get; init; } = 0.05f;

    public float scrollPos { get; private set; }

    protected override void OnCreated()
    {
        inputItem.Pressed += BeginScroll;
        inputItem.Released += EndScroll;
    }

    protected override void Start()
    {
        scrollPos = cameraObject.LocalY;
        uiCamera.Mask = Layers.UI;
    }

    /// <summary>
    /// Drops a touch held at that moment, so that enabling again does not go on tracking from an
    /// old starting point.
    /// </summary>
    protected override void OnDisabled() => _tracking = false;

    protected override void Update()
    {
        if (_tracking)
        {
            TrackScroll();
        }
        else if (ab.Active())
        {
            scrollPos = ab.Value();
        }
        else
        {
            var offset = ad.GetOffset(Time.Delta, SlowDown);
            scrollPos += offset;
            // A drift that has run out gives 0 and needs no check, since EndScroll has already
            // dealt with a release beyond a limit.
            if (offset != 0 && Exceeded() is { } limit)
            {
                BounceTo(limit);
            }
        }

        cameraObject.LocalY = scrollPos;
    }

    private void BeginScroll()
    {
        _tracking = true;
        startScroll = Utility.CalculateClickWorldPos(inputItem);
        lastScrollPos = scrollPos;
        ad.Begin(scrollPos);
        ab.Reset();
    }

    private void TrackScroll()
    {
        // Measured from where the touch began, not from the last frame: a finger moved up by 50
        // from a scrollPos of -200 gives -250.
        scrollPos = lastScrollPos - (Utility.CalculateClickWorldPos(inputItem).Y - startScroll.Y);
        if (Exceeded() is { } limit)
        {
            // Only the excess shrinks. At the default share, a drag that would reach 115 is 100
            // past the limit of 15, so the camera stands at 20.
            scrollPos = limit + ((scrollPos - limit) * CameraOOBDrag);
        }

        ad.UpdateValue(scrollPos);
    }

    private void EndScroll()
    {
        _tracking = false;
        if (Exceeded() is { } limit)
        {
            BounceTo(limit);
        }
        else
        {
            ad.End(scrollPos);
        }
    }

    private float? Exceeded() =>
        scrollPos < scrollMinLimit ? scrollMinLimit
        : scrollPos > scrollMaxLimit ? scrollMaxLimit
        : null;

    private void BounceTo(float limit)
    {
        // Ends the drift as well, so that no fling is left to carry on once the bounce is over.
        ad.Reset();
        ab.Reset();
        ab.Begin(scrollPos, limit, BounceSeconds);
    }
}
