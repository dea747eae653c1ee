namespace Zubalo.Game.Sea;

/// <summary>Slides the strip of the sea's surface along by one wave, over and over.</summary>
internal sealed class Waves : Component, IPausable
{
    private const float Wavelength = 0.8f;
    private const float Speed = 0.25f;

    private float _travelled;

    protected override void Update()
    {
        _travelled = (_travelled + (Speed * Time.Delta)) % Wavelength;
        Node.LocalX = _travelled - (Wavelength / 2);
    }
}
