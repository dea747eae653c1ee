namespace Zubalo.Bake.Sounds;

/// <summary>The recipes of a folder, by name, for other recipes and for scores to play.</summary>
public sealed class Instruments(string folder)
{
    private readonly Dictionary<string, Recipe?> _recipes = [];

    public Recipe Find(string name, ScriptLine askedBy)
    {
        var file = Path.Combine(folder, $"{name}.sound");

        // The entry is null while it is being read, which is how one that plays itself is caught.
        if (File.Exists(file) && _recipes.TryAdd(name, null))
        {
            _recipes[name] = new Recipe(file, this);
        }

        return _recipes.GetValueOrDefault(name) ?? throw askedBy.Fault($"there is no instrument '{name}' to play here");
    }
}
