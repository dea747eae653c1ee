/*
 * Damages a save at one of two levels: as plain characters, which may leave it unreadable, or as
 * JSON values, which keeps it parseable. All choices come from the dice passed in, so the same
 * dice and input give the same damage. Value changes walk down from the root at random, and
 * removals and replacements happen in place on the parsed tree.
 */
using System.Text.Json.Nodes;

namespace Zubalo.Playtest.Trials;

/// <summary>Damages saves as an editor, a bad disk or another version of the game might.</summary>
internal sealed class Mutator(Random dice)
{
    private const int MostValues = 300;
    private const int MostValuesInOneList = 6;

    /// <summary>
    /// Both lists hold JSON source, parsed anew at each use because a node can have only one
    /// parent.
    /// </summary>
    private static readonly string[] Numbers =
    [
        .. "0 1 2 3 -1 -7 28 100 9999 65535 0.5 2147483647 -2147483648 4294967295".Split(' '),
        .. "3155378975999999999 9223372036854775807 -9223372036854775808 1e30 -1e300".Split(' '),
    ];

    private static readonly string[] Misfits =
    [
        .. """null true "" "text" "NaN" "-Infinity" [] {} [null] [{}] [[1]] [-1,9999,3,3]""".Split(' '),
        "\"0001-01-01T00:00:01\"",
        "\"9999-12-31T23:59:59\"",
    ];

    /// <summary>Replaces and removes values anywhere in a JSON object, which stays well formed.</summary>
    public string ChangeValues(string json)
    {
        var save = JsonNode.Parse(json)!;
        // The nested draw favours few changes: the inner one gives 1 to 299, and the outer stays
        // below it, or is 1 when the inner is 1.
        for (var left = dice.Next(1, dice.Next(1, MostValues)); left > 0; left--)
        {
            ChangeWithin(save);
        }

        return save.ToJsonString();
    }

    /// <summary>Cuts a text short, or removes, repeats or overwrites a piece of it.</summary>
    public string ChangeText(string text)
    {
        var start = dice.Next(text.Length);
        // The piece is 1 to 512 characters long, a power of two unless the text ends first. For
        // "abcdef" with start 2 and end 4, repeating gives "abcdcdef".
        var end = Math.Min(text.Length, start + (1 << dice.Next(10)));
        return dice.Next(5) switch
        {
            0 => text[..start],
            1 => text[..start] + text[end..],
            2 => text[..end] + text[start..],
            3 => text[..start] + new string(dice.GetItems(text.AsSpan(), end - start)) + text[end..],
            _ => text[..start] + (char)dice.Next(128) + text[(start + 1)..],
        };
    }

    private static int SizeOf(JsonNode? node) => (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;

    private void ChangeWithin(JsonNode parent)
    {
        // One roll decides everything: 0 removes, 1 replaces even a filled container with a
        // misfit, 2 gives a leaf a misfit, and 3 to 11 give it a number. Filled containers are
        // entered from 2 up.
        var (index, roll) = (dice.Next(SizeOf(parent)), dice.Next(12));
        if (roll == 0)
        {
            (parent as JsonObject)?.RemoveAt(index);
            (parent as JsonArray)?.RemoveAt(index);
        }
        else if (roll == 1 || SizeOf(parent[index]) == 0)
        {
            parent[index] = JsonNode.Parse(dice.Pick(roll <= 2 ? Misfits : Numbers));
        }
        else
        {
            // Makes one to five changes inside, checking the size each time because removals may
            // have emptied the container.
            for (var left = dice.Next(1, MostValuesInOneList); left > 0 && SizeOf(parent[index]) > 0; left--)
            {
                ChangeWithin(parent[index]!);
            }
        }
    }
}
