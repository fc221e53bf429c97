/*
 * Appends each event to a shared file as a line of its own, so earlier lines are never rewritten.
 * A disk failure costs only that event and a warning; it does not reach the caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hosedown.LocalServices.Analytics;

/// <summary>The file in which all analytics clients leave their events, one JSON object a line.</summary>
public sealed class AnalyticsJournal(string folder, Log log)
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string FilePath { get; } = Path.Combine(folder, "analytics.jsonl");

    public void Write(string service, string name, IReadOnlyDictionary<string, object> parameters)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The member names become the JSON keys: service, event and parameters.
            File.AppendAllLines(FilePath, [JsonSerializer.Serialize(new { service, @event = name, parameters }, Json)]);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            log.Warning($"The event \"{name}\" could not be written: {failure.Message}");
        }
    }
}
