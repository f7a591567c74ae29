/*
 * Turns each event into one line of JSON and appends it to a size-capped file in the data folder.
 * User properties take the same path, as events named user_property. Flush passes straight on to
 * the file.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Bellwick.Services;

/// <summary>Analytics that stay on this computer: one JSON object a line, written off the main thread.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    const long LargestFile = 4 * 1024 * 1024;

    readonly CappedFile file = new(Path.Combine(Device.DataFolder, FileName), LargestFile, GameEngine.Current.Platform.Workers);

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, as that flushes its last bytes
        // into it.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var parameter in parameters)
                Write(json, parameter);
            json.WriteEndObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteEndObject();
        }

        file.Append(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    public void SetUserProperty(string name, string value) => LogEvent("user_property", new Parameter(name, value));

    public void Flush() => file.Flush();

    /// <summary>
    /// Relies on Parameter's constructors, which let in only texts, longs and doubles. Another type
    /// would fail in the cast below; a null text becomes a JSON null.
    /// </summary>
    static void Write(Utf8JsonWriter json, Parameter parameter)
    {
        if (parameter.Value is long integer)
            json.WriteNumber(parameter.Name, integer);
        else if (parameter.Value is double number)
            json.WriteNumber(parameter.Name, number);
        else
            json.WriteString(parameter.Name, (string?)parameter.Value);
    }
}
