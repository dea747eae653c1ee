namespace Zubalo.Game.Fishing;

/// <summary>Darkens the water as the hook goes deep: all of it, or all but what a lantern lights.</summary>
public sealed class DeepWater(Senter senter, Renderer darkLayer)
{
    /// <summary>Where the light begins to fail, in metres.</summary>
    public const float Dusk = 475;

    private const float FadeMetres = 50;
    private const float Darkest = 0.98f;
    private const float BigLanternDiameter = 16.5f;

    private readonly float _smallLanternDiameter = senter.diameter;
    private Renderer? _shade;

    public void Reset(RunGear gear)
    {
        senter.Node.Active = darkLayer.Node.Active = false;
        senter.diameter = gear.lanternType == 1 ? BigLanternDiameter : _smallLanternDiameter;
        _shade =
            !gear.darkWater ? null
            : gear.hasLantern ? senter
            : darkLayer;
    }

    public void Follow(Vector2 hookPos)
    {
        var beyondDusk = -hookPos.Y - Dusk;
        _shade?.Node.Active = beyondDusk > 0;
        _shade?.Alpha = Ease.CubicEaseInOut.At(beyondDusk, 0, Darkest, FadeMetres);
        _shade?.Node.Position = hookPos.WithZ(_shade.Node.Position.Z);
    }
}
