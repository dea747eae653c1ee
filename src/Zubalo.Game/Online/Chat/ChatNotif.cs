namespace Zubalo.Game.Online;

/// <summary>What a chat bubble can show in place of emoji: a line of text, laid out from its origin rightwards.</summary>
public abstract class ChatNotif : Component
{
    /// <summary>Lays it out again.</summary>
    public abstract void Build();

    /// <summary>How wide it is, in world units.</summary>
    public abstract float width { get; }

    public abstract Color color { set; }

    /// <summary>Tints a label evenly, gradient included, over the ink that it was made with.</summary>
    protected static void Tint(Label label, Color ink, Color value) =>
        (label.Color, label.GradientColor) = (ink * value, ink * value);
}
