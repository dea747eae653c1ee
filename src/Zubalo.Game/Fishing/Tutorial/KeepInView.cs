namespace Zubalo.Game.Fishing;

/// <summary>Holds a sign over its parent, but no farther to a side than a camera sees all of it.</summary>
internal sealed class KeepInView(Camera camera, Renderer sign) : Component
{
    private const float Margin = 0.16f;

    protected override void LateUpdate()
    {
        var room = camera.View.Grown(-Margin - (sign.LocalBounds.Width / 2));
        var home = Node.Position.X - Node.LocalX;
        Node.LocalX = Math.Clamp(home, room.Left, room.Right) - home;
    }
}
