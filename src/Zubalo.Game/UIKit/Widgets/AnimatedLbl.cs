/*
 * Keeps one node of the list active at a time, stepping on by elapsed time and wrapping at the
 * end, so the list needs at least one node.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Flips through nodes like a flip-book.</summary>
public sealed class AnimatedLbl : Component
{
    private float tick;

    public required float fps { get; init; }
    public required IReadOnlyList<Node> objectList { get; init; }
    public int index { get; private set; }

    public void Reset()
    {
        tick = 0;
        ActivateFrame(index);
    }

    public void ActivateFrame(int idx)
    {
        for (var i = 0; i < objectList.Count; i++)
        {
            objectList[i].Active = i == idx;
        }
    }

    protected override void Start() => Reset();

    protected override void Update()
    {
        // A long update steps several frames and carries the remainder: at 10 fps, 0.25 s steps
        // twice and leaves 0.05.
        for (tick += Time.Delta; tick > 1 / fps; tick -= 1 / fps)
        {
            index = (index + 1) % objectList.Count;
            ActivateFrame(index);
        }
    }
}
