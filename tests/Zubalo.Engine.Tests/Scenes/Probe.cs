namespace Zubalo.Engine.Tests.Scenes;

/// <summary>Writes each call that it gets in a diary, and can act on any of them.</summary>
internal sealed class Probe(List<string> diary, string name = "") : Component
{
    public Action<Probe, string>? On { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        diary.Add($"{name} {call}".Trim());
        On?.Invoke(this, call);
    }
}
