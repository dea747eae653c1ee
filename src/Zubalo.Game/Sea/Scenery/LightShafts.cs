namespace Zubalo.Game.Sea;

/// <summary>Sunlight that slants down from the surface, sways, and gives out in the deep.</summary>
internal sealed class LightShafts(Camera main, Sprite[] shafts) : ViewDressing(main)
{
    private const float Slant = -9;
    private const float Sway = 2.5f;
    private const float LastLightDepth = 320;

    /// <summary>How far above the view they start once the surface is out of it.</summary>
    private const float Overhang = 0.4f;

    protected override void LateUpdate()
    {
        var strength = Ramp(Depth, LastLightDepth, 20);
        for (var i = 0; i < shafts.Length; i++)
        {
            var (shaft, phase) = (shafts[i], (Time.Now * (0.35f + (0.08f * i))) + (2.4f * i));
            var x = float.Lerp(View.Left + 1, View.Right + 0.6f, (i + 0.2f) / shafts.Length);
            shaft.Node.LocalPosition = new Vector3(x, MathF.Min(Depth, View.Top + Overhang), 0);
            shaft.Node.Angle = Slant + (Sway * MathF.Sin(phase));
            shaft.Alpha = strength * (0.75f + (0.25f * MathF.Sin(1.7f * phase)));
        }
    }
}
