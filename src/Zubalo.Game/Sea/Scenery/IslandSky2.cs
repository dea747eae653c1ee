namespace Zubalo.Game.Sea;

/// <summary>An island, standing in the glow of its horizon.</summary>
public sealed class IslandSky2(Mesh gradient) : Component
{
    public IslandSkySO? skyMeshSO { get; set; }
    public Sprite? islandSprite { get; init; }

    public void Refresh() => skyMeshSO?.Rebuild(gradient);

    public void SetIslandSprite(string name) => islandSprite?.Show(name);

    protected override void OnCreated() => Refresh();
}
