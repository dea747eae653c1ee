namespace Zubalo.Game.Sea;

/// <summary>The squash with which something answers a hit that it survives.</summary>
internal sealed class SlashScale
{
    private const float Lifetime = 0.3f;
    private const float Half = Lifetime / 2;

    private float _elapsed = Lifetime;

    public bool active => _elapsed < Lifetime;

    /// <summary>Starts a pulse, unless one is running.</summary>
    public void Begin() => _elapsed = active ? _elapsed : 0;

    public void End() => _elapsed = Lifetime;

    /// <summary>Advances the pulse, which springs to 1 and sinks back to 0.</summary>
    public float GetValue()
    {
        _elapsed = MathF.Min(_elapsed + Time.Delta, Lifetime);
        return _elapsed < Half ? Ease.ElasticEaseOut.At(_elapsed / Half) : 2 - (_elapsed / Half);
    }

    /// <summary>Advances a running pulse and shows it on a node.</summary>
    public void Apply(Node node, float restScale = 1)
    {
        if (active)
        {
            var value = GetValue();
            node.LocalScale = restScale * new Vector3(1 + (0.5f * value), 1 + (0.3f * value), 1);
        }
    }
}
