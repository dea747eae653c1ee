namespace Zubalo.Game.Sea;

/// <summary>Works out the zoom by depth on open water, and fits the parallax to it.</summary>
public sealed class CameraController : Component
{
    /// <summary>How far the view widens on open water.</summary>
    public const float OpenWaterZoom = 0.65f;

    private readonly List<Param> _lookUps = [];

    public required ZB2ParallaxCamera parallaxCam { get; init; }

    public bool EnableZoomForThisMap { get; set; }

    /// <summary>Set once the view has begun to widen; only then is there anything to undo on the way up.</summary>
    public bool IsZoominOut { get; set; }

    public void CreateLookUp(float depthmin, float depthmax, float zoomfactorMin, float zoomfactorMax) =>
        _lookUps.Add(new Param(depthmin, depthmax, zoomfactorMin, zoomfactorMax));

    /// <summary>The zoom for a depth on the way down.</summary>
    public float ZoomOut(float depth, float currentZoomFactor)
    {
        foreach (var lookUp in _lookUps)
        {
            if (EnableZoomForThisMap && lookUp.depthMin <= depth && depth <= lookUp.depthMax)
            {
                IsZoominOut = true;
                return lookUp.ZoomAt(depth);
            }
        }
        return currentZoomFactor;
    }

    /// <summary>The zoom for a depth on the way up.</summary>
    public float ZoomIn(float depth, float currentZoomFactor)
    {
        foreach (var lookUp in _lookUps)
        {
            if (EnableZoomForThisMap && IsZoominOut && lookUp.depthMax <= depth && depth <= lookUp.depthMin)
            {
                return lookUp.ZoomAt(depth);
            }
        }
        return currentZoomFactor;
    }

    /// <summary>Gives all three cameras a zoom.</summary>
    public void SetZoom(float zoomfactor)
    {
        parallaxCam.Node.Get<Camera>().Zoom = zoomfactor;
        foreach (var layer in parallaxCam.layers)
        {
            layer.camera.Zoom = zoomfactor;
        }
    }

    public void SyncToZoomFactor(bool IsZoominIN, float zoomfactor) =>
        ScaleParallax(IsZoominIN ? zoomfactor : 1 / zoomfactor);

    /// <summary>Remembers the parallax as it is, for zoom 1.</summary>
    public void SetDefaultValue()
    {
        (parallaxCam.def_rootMin, parallaxCam.def_rootMax) = (parallaxCam.rootMin, parallaxCam.rootMax);
        foreach (var layer in parallaxCam.layers)
        {
            (layer.def_clampMin, layer.def_clampMax) = (layer.clampMin, layer.clampMax);
        }
    }

    /// <summary>Goes back to zoom 1 and forgets the look-ups.</summary>
    public void ResetToDefault()
    {
        SetZoom(1);
        ScaleParallax(1);
        parallaxCam.rootMax = parallaxCam.def_rootMax;
        parallaxCam.stage?.RescaleSurface(1);
        _lookUps.Clear();
    }

    private void ScaleParallax(float factor)
    {
        parallaxCam.rootMin = parallaxCam.def_rootMin * factor;
        foreach (var layer in parallaxCam.layers)
        {
            (layer.clampMin, layer.clampMax) = (layer.def_clampMin * factor, layer.def_clampMax * factor);
        }
    }
}
