/*
 * Puts one picture from a list on a sprite. In Randomize mode Start draws it and Show then does
 * nothing. In the other mode Show waits ChangeInterval seconds, swaps between the first two
 * pictures, pops the node's scale and calls Reset once the window is over.
 */
namespace Zubalo.Game.Map;

/// <summary>A sign that shows one of its pictures at random, or changes between two with a pop.</summary>
public sealed class MultiplayerSign : TimedWidget
{
    private const float ChangeWindowDuration = 2;
    private const float animtime = 0.5f;
    private const float PoppedScale = 1.2f;

    private int currenUsedIndex;
    /// <summary>
    /// Limits a cycle to one swap, since Show keeps passing the interval check until the window
    /// ends.
    /// </summary>
    private bool SpriteChanged;

    public enum SignMode
    {
        Randomize,
        ChangeContiniously,
    }

    public required SignMode DisplayMode { get; init; }
    public required Sprite Sprite { get; init; }
    public required IReadOnlyList<string> spriteNames { get; init; }

    /// <summary>Seconds of rest before each change.</summary>
    public float ChangeInterval { get; init; }

    public void SetSign(int index) => Sprite.Show(spriteNames[index]);

    public void ChangeToMultiplayer() => SetSign(0);

    public void ChangeToCoop() => SetSign(1);

    public void ChangeSign()
    {
        currenUsedIndex = currenUsedIndex == 0 ? 1 : 0;
        SetSign(currenUsedIndex);
        SpriteChanged = true;
    }

    protected override void Start()
    {
        if (DisplayMode == SignMode.Randomize)
        {
            SetSign(Rng.Range(0, spriteNames.Count));
        }
    }

    protected override void Show(float seconds)
    {
        var sinceChange = seconds - ChangeInterval;
        if (DisplayMode != SignMode.ChangeContiniously || sinceChange < 0)
        {
            return;
        }

        if (!SpriteChanged)
        {
            ChangeSign();
        }

        // The second curve is the first one delayed by animtime, so it takes the swell back:
        // sinceChange 0.25 gives At(0.5) - At(-0.5), and 0.75 gives At(1.5) - At(0.5).
        var swell =
            Ease.ElasticEaseOut.At(sinceChange / animtime) - Ease.ElasticEaseOut.At((sinceChange / animtime) - 1);
        Node.LocalScale = new Vector3(float.Lerp(1, PoppedScale, swell));
        if (sinceChange >= ChangeWindowDuration)
        {
            SpriteChanged = false;
            Reset();
        }
    }
}
