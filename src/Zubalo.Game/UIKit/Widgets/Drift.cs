namespace Zubalo.Game.UIKit;

/// <summary>Carries a node sideways, in units a second. Past one end of its lane it comes back at the other.</summary>
public sealed class Drift(float speed, float left, float right) : Component
{
    protected override void Update()
    {
        var x = Node.LocalX + (speed * Time.Delta);
        Node.LocalX =
            x > right ? left
            : x < left ? right
            : x;
    }
}
