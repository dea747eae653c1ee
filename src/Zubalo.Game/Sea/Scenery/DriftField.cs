/*
 * Spreads a fixed number of sprites along a vertical belt and poses them each frame by the
 * camera's depth. OnCreated gives each a lasting place; LateUpdate turns place and depth into a
 * lap and a height, and calls Renew when the lap changes. Diving or climbing thus reuses sprites
 * and creates none.
 */
namespace Zubalo.Game.Sea;

/// <summary>Specks, shoals or silhouettes on an endless belt: what leaves one end comes back at the other as something new.</summary>
internal sealed class DriftField(Camera main, DriftStyle style) : ViewDressing(main), IPausable
{
    /// <summary>The belt is larger than the widest view by the largest picture.</summary>
    private const float Length = 21;
    private const float FadeMetres = 2;

    private readonly Drifter[] _drifters = new Drifter[style.Count];
    private float _elapsed;

    protected override void OnCreated()
    {
        for (var i = 0; i < _drifters.Length; i++)
        {
            var sprite = new Sprite(style.Collection, style.Sprites[0]);
            // Each lies in the first half of its own slot of Length / Count. With a count of 4 a
            // slot is 5.25, so the second lies between 5.25 and 7.875.
            _drifters[i] = new Drifter(Node.Child(Node.Name).Add(sprite), Length * (i + (Rng.Value / 2)) / style.Count);
        }
    }

    protected override void LateUpdate()
    {
        _elapsed += Time.Delta;
        foreach (var drifter in _drifters)
        {
            var travel = drifter.Place + (Depth * style.Parallax);
            var lap = (int)MathF.Floor(travel / Length);
            // Lap is null at first, so the first frame renews them all.
            if (lap != drifter.Lap)
            {
                Renew(drifter, lap);
            }
            var (node, phase) = (drifter.Sprite.Node, _elapsed + (7 * drifter.Place));
            var x = node.LocalX + (drifter.Speed * Time.Delta);
            // Place 5 at depth 100 and parallax 0.35 gives travel 40, lap 1 and height 40 - 31.5 =
            // 8.5, before the bob.
            var y = travel - ((lap + 0.5f) * Length) + (0.08f * MathF.Sin(0.7f * phase));
            var reach = View.Right + (drifter.Sprite.LocalBounds.Width / 2);
            node.LocalPosition = new Vector3(MathF.Abs(x) > reach ? -MathF.CopySign(reach, x) : x, y, 0);
            var glimmer = 1 - (style.Glimmer * (0.5f + (0.5f * MathF.Sin(1.9f * phase))));
            var presence = Ramp(Depth - y, style.FirstDepth, style.FirstDepth + FadeMetres);
            drifter.Sprite.Color = (style.Glow ?? Shade).WithAlpha(glimmer * presence);
        }
    }

    private void Renew(Drifter drifter, int lap)
    {
        (drifter.Lap, drifter.Speed) = (lap, Chance.EitherSign(style.Speed * Rng.Range(0.5f, 1f)));
        drifter.Sprite.Show(Utility.RandomElement(style.Sprites));
        drifter.Sprite.Scale = Rng.Range(style.Scale.Min, style.Scale.Max) * new Vector2(drifter.Speed > 0 ? -1 : 1, 1);
        drifter.Sprite.Node.LocalX = Rng.Range(View.Left, View.Right);
    }

    /// <param name="Place">How far along the belt it is fixed.</param>
    private sealed record Drifter(Sprite Sprite, float Place)
    {
        public int? Lap { get; set; }
        public float Speed { get; set; }
    }
}
