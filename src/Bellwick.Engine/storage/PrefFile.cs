using System.Buffers;
using System.Text.Json;

namespace Bellwick.Engine;

/// <summary>prefs.json, one flat object of numbers and texts, and the spare copy that stands in when it is damaged.</summary>
sealed class PrefFile(string folder)
{
    const string Name = "prefs.json";
    const int MostBytes = 32 << 20;

    readonly string path = Path.Combine(folder, Name);
    readonly string sparePath = Path.Combine(folder, Name + ".bak");

    public Dictionary<string, object> Read(out bool wasDamaged)
    {
        wasDamaged = false;
        Try(RemoveLeftovers);
        if (!File.Exists(path))
            return [];
        if (Parse(path) is { } values)
            return values;

        wasDamaged = true;
        var spare = Parse(sparePath);
        Log.Error($"{Name} is damaged; " + (spare is null ? "there is no good copy of it." : "its last good copy is used."));
        Try(() => SetDamagedAside(spareIsGood: spare is not null));
        return spare ?? [];
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                if (value is double number)
                    json.WriteNumberValue(number);
                else if (value is string text)
                    json.WriteStringValue(text);
                else
                    json.WriteRawValue(((JsonElement)value).GetRawText());
            }

            json.WriteEndObject();
        }

        var bytes = buffer.WrittenSpan.ToArray();
        AtomicFile.Write(path, bytes);
        Try(() => AtomicFile.Write(sparePath, bytes));
    }

    static Dictionary<string, object>? Parse(string file)
    {
        try
        {
            if (new FileInfo(file).Length > MostBytes)
                return null;

            Dictionary<string, object> values = [];
            foreach (var property in JsonElement.Parse(File.ReadAllText(file)).EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileError())
        {
            return null;
        }
    }

    // Anything else is carried along untouched: it reads as the fallback, and is not lost.
    static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => value,
    };

    static void Try(Action housekeeping)
    {
        try
        {
            housekeeping();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"The files beside {Name} could not be kept in order: {exception.Message}");
        }
    }

    // Renames only, which work on a full disk too.
    void SetDamagedAside(bool spareIsGood)
    {
        if (spareIsGood)
        {
            File.Replace(sparePath, path, FreeDamagedPath());
            return;
        }

        File.Move(path, FreeDamagedPath());
        if (File.Exists(sparePath))
            File.Move(sparePath, FreeDamagedPath());
    }

    string FreeDamagedPath()
    {
        var free = $"{path}.damaged";
        for (var number = 2; Path.Exists(free); number++)
            free = $"{path}.damaged{number}";
        return free;
    }

    void RemoveLeftovers()
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var leftover in Directory.GetFiles(folder, $"{Name}.*{AtomicFile.TemporaryExtension}"))
            File.Delete(leftover);
    }
}
