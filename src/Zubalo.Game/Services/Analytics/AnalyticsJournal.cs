/*
 * Appends analytics events to a file, one JSON object to a line, and turns I/O and access errors
 * into a warning and a false result. AnalyticsManager probes it with CanWrite, then calls Append
 * once for each sink that takes an event. Both go through Write, which also moves a full file
 * aside.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zubalo.Game.Services;

/// <summary>A file of JSON lines in the data folder. A full one becomes the previous one, so two at most are kept.</summary>
internal sealed class AnalyticsJournal(string folder)
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;
    private const string PreviousFileName = "analytics.previous.jsonl";

    /// <summary>
    /// Without the named literals a NaN or infinite parameter would throw in Append, outside the
    /// try block of Write.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>
    /// Appending an empty text creates a missing file but adds no line to an existing one.
    /// </summary>
    public bool CanWrite() => Write("");

    public void Append(string sink, string name, Dictionary<string, object>? parameters) =>
        Write(JsonSerializer.Serialize(new Line(Clock.UtcNow, sink, name, parameters), Json) + "\n");

    private bool Write(string text)
    {
        try
        {
            var path = Path.Join(folder, FileName);
            // The serializer escapes non-ASCII characters, so the text's length equals its bytes.
            // With 262,100 bytes on file, a line of 100 would pass 262,144 and goes into a new
            // file.
            if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > MaxBytes)
            {
                file.MoveTo(Path.Join(folder, PreviousFileName), overwrite: true);
            }
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {FileName}: {error.Message}");
            return false;
        }
    }

    private sealed record Line(DateTime Time, string Sink, string Event, Dictionary<string, object>? Parameters);
}
