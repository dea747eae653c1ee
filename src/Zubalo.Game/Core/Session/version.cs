namespace Zubalo.Game.Core;

/// <summary>Writes the game's version on the label of its node.</summary>
public sealed class @version : Component
{
    protected override void Start() =>
        Node.Get<Label>().Text = $"v{GameSession.AppVersion} ({GameSession.BuildVersion})";
}
