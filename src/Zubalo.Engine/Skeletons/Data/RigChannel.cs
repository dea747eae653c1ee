namespace Zubalo.Engine.Skeletons;

/// <summary>The keys, in time order, of one property of the bone or slot with the index <paramref name="Target"/>.</summary>
public sealed record RigChannel(ChannelKind Kind, int Target, RigKey[] Keys)
{
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, Ease(to.Easing, (time - from.Time) / (to.Time - from.Time)));
    }

    private static float Ease(KeyEasing easing, float t) =>
        easing switch
        {
            KeyEasing.InOut => t * t * (3 - 2 * t),
            KeyEasing.In => t * t,
            KeyEasing.Out => t * (2 - t),
            KeyEasing.Step => 0,
            _ => t,
        };
}
