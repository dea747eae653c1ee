using System.Text.Json.Nodes;

namespace Zubalo.Playtest.Trials;

/// <summary>Checks what must hold however the game is played. Logged errors are caught by the driver itself.</summary>
internal sealed class Keeper(Player player)
{
    private const int LongestDeafSeconds = 30;

    /// <summary>A screen whose buttons take clicks that lead nowhere is as dead as one that takes none.</summary>
    private const int LongestUnchangedSeconds = 180;

    private HashSet<Node> _buttons = [];
    private long _changedAt = player.Clock.GetTimestamp();
    private string _checkedSave = "";

    /// <param name="buttons">What takes input now.</param>
    public void Inspect(IEnumerable<Target> buttons)
    {
        // Gems are unsigned: taking too many would wrap round.
        if (player.Data is { money: < 0 } or { gem: > int.MaxValue })
        {
            throw player.Failure($"The player has {player.Data.money} gold and {player.Data.gem} gems.");
        }

        CheckInput([.. buttons.Select(button => button.Node)]);
        CheckSave(Preferences.GetString(SaveStore.DataKey));
    }

    private void CheckInput(HashSet<Node> buttons)
    {
        if (!buttons.SetEquals(_buttons))
        {
            (_buttons, _changedAt) = (buttons, player.Clock.GetTimestamp());
        }

        var (limit, complaint) =
            buttons.Count == 0 ? (LongestDeafSeconds, "taken no input") : (LongestUnchangedSeconds, "led nowhere");
        if (player.Clock.GetElapsedTime(_changedAt).TotalSeconds > limit)
        {
            throw player.Failure($"The screen has {complaint} for {limit} s.");
        }
    }

    private void CheckSave(string stored)
    {
        if (stored == _checkedSave)
        {
            return;
        }

        _checkedSave = stored;
        if (SaveFault(stored) is { } fault)
        {
            throw player.Failure(fault);
        }
    }

    /// <summary>What is wrong with a stored save: that it does not load, or a field that loads other than it was saved.</summary>
    public static string? SaveFault(string stored)
    {
        var json = Utility.Decrypt(stored);
        if (SaveJson.Read(json) is not { } loaded)
        {
            return "The save does not load.";
        }
        var (saved, again) = (JsonNode.Parse(json)!, JsonNode.Parse(SaveJson.Write(loaded))!);
        return typeof(GameData)
            .GetFields()
            .Select(member => member.Name)
            .Where(name => !JsonNode.DeepEquals(saved[name], again[name]))
            .Select(name => $"{name} was saved as {saved[name]} and loads as {again[name]}.")
            .FirstOrDefault();
    }
}
