namespace Zubalo.Playtest.Driver;

public sealed partial class Player
{
    /// <summary>Every text on screen, from the top down.</summary>
    public IReadOnlyList<string> Texts => [.. View.Texts.Select(shown => shown.Text)];

    internal View View
    {
        get
        {
            World.MakeCurrent();
            return new View(World);
        }
    }

    /// <summary>Whether some text on screen contains this one, in any case.</summary>
    public bool CanSee(string text) => View.Shows(text);

    /// <summary>Whether a node of that name is on screen.</summary>
    public bool CanSeeThing(string name) => View.Named(name).Any();

    public bool CanClick(string nameOrText) => Reachable(nameOrText) is not null;

    /// <summary>
    /// Whether a node of that name would take a click now. Unlike <see cref="CanClick"/> it never falls back on a text
    /// that mentions the name, such as a status line in a dialog.
    /// </summary>
    public bool CanClickThing(string name) => View.Named(name).Any(target => target.Obstacle is null);

    /// <summary>Waits until a text is on screen.</summary>
    public Player Sees(string text, float seconds = Patience) =>
        WaitUntil(() => CanSee(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits until a text is not on screen.</summary>
    public Player DoesNotSee(string text, float seconds = Patience) =>
        WaitUntil(() => !CanSee(text), seconds, $"the text \"{text}\" to go");

    /// <summary>Waits until a node of that name is on screen.</summary>
    public Player SeesThing(string name, float seconds = Patience) =>
        WaitUntil(() => CanSeeThing(name), seconds, $"the thing '{name}'");

    /// <summary>Waits until a sound has been played at some time in this sitting.</summary>
    public Player Hears(string id, float seconds = Patience) =>
        WaitUntil(() => Speakers.Played.Contains(id), seconds, $"the sound '{id}'");

    /// <summary>Waits for something to be on screen, and gives the middle of what shows of it.</summary>
    public Vector2 PointOf(string nameOrText)
    {
        WaitUntil(() => View.Find(nameOrText).Count > 0, description: $"\"{nameOrText}\"");
        return (Reachable(nameOrText) ?? View.Find(nameOrText)[0]).Point;
    }

    /// <summary>Waits for an active component of a type, and gives the first.</summary>
    public T Find<T>()
        where T : class
    {
        WaitUntil(() => World.Scenes.Find<T>() is not null, description: $"a {typeof(T).Name}");
        return World.Scenes.Find<T>()!;
    }

    private Target? Reachable(string nameOrText) => View.Find(nameOrText).Find(target => target.Obstacle is null);
}
