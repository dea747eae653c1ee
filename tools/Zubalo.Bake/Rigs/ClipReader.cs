/*
 * Turns the text of a clip file into RigClip records, line by line. Read splits each line into
 * words and hands them to BeginClip, AddEvents or AddChannel; the last two replace the newest clip
 * with an extended copy. Bones, slots and attachments are looked up in the RigBuilder, which must
 * hold them before reading starts. The first mistake ends the reading with a BakeException that
 * carries the path and line. Clips and line count live in the instance, so it serves a single
 * Read.
 */
using System.Globalization;
using Zubalo.Engine.Skeletons;

namespace Zubalo.Bake.Rigs;

/// <summary>Reads the clips of a .rig file, checking every name against the rig they are for.</summary>
public sealed class ClipReader(string path, RigBuilder rig)
{
    private readonly List<RigClip> _clips = [];
    private int _line;

    /// <summary>
    /// The newest clip, to which events and channels belong. Setting it overwrites the last entry,
    /// since a clip is changed by copying it.
    /// </summary>
    private RigClip Clip
    {
        get => _clips.Count > 0 ? _clips[^1] : throw Fault("keys must follow a line \"clip <name> <seconds>\"");
        set => _clips[^1] = value;
    }

    public IReadOnlyList<RigClip> Read()
    {
        foreach (var line in File.ReadLines(path))
        {
            _line++;
            // What follows a # is dropped, so blank lines and pure comments give no words and
            // match the empty case.
            switch (line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["clip", var name, var seconds]:
                    BeginClip(name, Number(seconds));
                    break;
                case ["event", .. var keys]:
                    AddEvents(keys);
                    break;
                case [var channel, .. var keys] when channel.Split('.') is [var target, var property]:
                    AddChannel(target, property, keys);
                    break;
                default:
                    throw Fault("expected \"clip <name> <seconds>\", \"event\" or \"<bone or slot>.<channel>\"");
            }
        }

        return _clips;
    }

    private void BeginClip(string name, float seconds)
    {
        if (seconds < 0 || _clips.Any(clip => clip.Name == name))
        {
            throw Fault($"the clip \"{name}\" is there twice, or its length is negative");
        }

        _clips.Add(new(name, seconds, [], []));
    }

    private void AddEvents(string[] words)
    {
        var events = words.Select(Pair).Select(pair => new RigEvent(pair.Time, pair.Value));
        // OrderBy is stable, so events at the same time stay in file order, even when they come
        // from several lines.
        Clip = Clip with { Events = [.. Clip.Events.Concat(events).OrderBy(it => it.Time)] };
    }

    private void AddChannel(string name, string property, string[] words)
    {
        if (property == "scale")
        {
            AddChannel(name, "scalex", words);
            AddChannel(name, "scaley", words);
            return;
        }

        var kind = Word<ChannelKind>(property) ?? throw Fault($"there is no channel \"{property}\"");
        // This relies on the order of ChannelKind: members up to ScaleY belong to bones and later
        // ones to slots, and those from Bend on need a slot that bends.
        var ofBone = kind <= ChannelKind.ScaleY;
        var target = ofBone ? rig.IndexOfBone(name) : rig.IndexOfSlot(name);
        if (target < 0)
        {
            throw Fault($"there is no {(ofBone ? "bone" : "slot")} \"{name}\"");
        }

        if (kind >= ChannelKind.Bend && rig.Slots[target].Bend == BendAxis.None)
        {
            throw Fault($"the slot \"{name}\" has no data-bend");
        }

        Clip = Clip with { Channels = [.. Clip.Channels, new(kind, target, Keys(kind, target, words))] };
    }

    private RigKey[] Keys(ChannelKind kind, int target, string[] words)
    {
        var keys = new List<RigKey>();
        var easing = KeyEasing.InOut;
        foreach (var word in words)
        {
            // An easing holds for the keys after it until another is named: in "0:0 step 0.5:10"
            // the first key gets InOut and the second Step.
            if (Word<KeyEasing>(word) is { } named)
            {
                easing = named;
                continue;
            }

            var (time, value) = Pair(word);
            // Two keys may share a time; only going back is refused.
            if (keys.Count > 0 && time < keys[^1].Time)
            {
                throw Fault($"the key {word} is earlier than the one before it");
            }

            // Show keys get Step whatever easing is in force, and X and Y turn from drawing pixels
            // into world units.
            keys.Add(
                kind switch
                {
                    ChannelKind.Show => new(time, Attachment(rig.Slots[target], value), KeyEasing.Step),
                    ChannelKind.X or ChannelKind.Y => new(time, Number(value) * rig.UnitsPerPixel, easing),
                    _ => new(time, Number(value), easing),
                }
            );
        }

        return keys.Count > 0 ? [.. keys] : throw Fault("the channel has no keys");
    }

    private (float Time, string Value) Pair(string word)
    {
        if (word.Split(':') is not [var seconds, { Length: > 0 } value])
        {
            throw Fault($"expected seconds:value, not \"{word}\"");
        }

        var time = Number(seconds);
        // Both ends count as inside. The limit is the newest clip's, so a key before any clip line
        // fails here too.
        return time >= 0 && time <= Clip.Duration
            ? (time, value)
            : throw Fault($"the key {word} lies outside the clip");
    }

    private int Attachment(RigSlot slot, string name)
    {
        // "none" comes out as IndexOf's -1, unless the slot has an attachment of that very name.
        var index = Array.IndexOf(slot.Attachments, name);
        return index >= 0 || name == "none" ? index : throw Fault($"\"{slot.Name}\" has no attachment \"{name}\"");
    }

    /// <summary>
    /// Invariant culture keeps the point as decimal sign on every machine. NaN and infinity are
    /// refused, as NaN would slip through the range checks.
    /// </summary>
    private float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault($"\"{word}\" is not a number");

    /// <summary>
    /// Enum.TryParse would also take numbers and comma-separated lists, so only words of lower-case
    /// letters get that far.
    /// </summary>
    private static T? Word<T>(string word)
        where T : struct, Enum =>
        word.All(char.IsAsciiLetterLower) && Enum.TryParse<T>(word, ignoreCase: true, out var value) ? value : null;

    private BakeException Fault(string problem) => new(path, _line, problem);
}
