/*
 * Turns each event into one JSON object on one line and passes it to a size-bounded file writer,
 * which appends to what earlier runs left.
 */
using System.Text.Json.Nodes;

namespace Glimmerdash.Platform;

/// <summary>analytics.jsonl: one line an event, written off the main thread.</summary>
public sealed class AnalyticsJournal(string dataFolder, TimeProvider clock) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    const long MaxBytes = 1 << 20;

    readonly BoundedFileWriter writer = new(Path.Combine(dataFolder, FileName), MaxBytes, append: true);

    public void Write(string name, params AnalyticsParameter[] parameters)
    {
        var values = new JsonObject();
        // A text wins over the number, even when empty. If two parameters share a name, the later
        // one replaces the earlier.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Text is { } text ? text : (JsonNode)parameter.Number;
        var line = new JsonObject { ["time"] = clock.GetLocalNow(), ["name"] = name, ["parameters"] = values };
        writer.WriteLine(line.ToJsonString());
    }

    public void Flush() => writer.Flush();

    public void Dispose() => writer.Dispose();
}
