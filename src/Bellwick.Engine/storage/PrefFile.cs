using System.Buffers;
using System.Text.Json;

namespace Bellwick.Engine;

/// <summary>
/// prefs.json, one flat object of numbers and texts, and its spare: the last copy of it that loaded well, which stands in
/// whenever prefs.json cannot be used.
/// </summary>
/// <param name="marks">Keys of which every saved profile holds at least one; with none, any object will do.</param>
sealed class PrefFile(string folder, IReadOnlyCollection<string> marks)
{
    const string Name = "prefs.json";
    const int MostBytes = 32 << 20;

    readonly string path = Path.Combine(folder, Name);
    readonly string sparePath = Path.Combine(folder, Name + ".bak");

    public Dictionary<string, object> Read(out bool wasDamaged)
    {
        Try(RemoveLeftovers);
        var isThere = Path.Exists(path);
        var isSpareThere = Path.Exists(sparePath);
        wasDamaged = isThere || isSpareThere;
        if (!wasDamaged)
            return [];

        if (isThere && Parse(path) is { } loaded)
        {
            wasDamaged = false;
            // Off the main thread: waiting for the disk to confirm the copy would hold up the first frame.
            Workers.Run(() => Try(() => KeepSpare(loaded.Bytes))).Forget();
            return loaded.Values;
        }

        var spare = isSpareThere ? Parse(sparePath) : null;
        Log.Error(
            $"{Name} is {(isThere ? "damaged" : "missing")}; "
            + (spare is null ? "there is no good copy of it." : "its last good copy is used."));
        Try(() => SetDamagedAside(isThere, isSpareBad: isSpareThere && spare is null));
        return spare?.Values ?? [];
    }

    /// <summary>Writes prefs.json alone: the spare is kept for a state that is known to load.</summary>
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

        AtomicFile.Write(path, buffer.WrittenSpan.ToArray());
    }

    (Dictionary<string, object> Values, byte[] Bytes)? Parse(string file)
    {
        try
        {
            if (new FileInfo(file).Length > MostBytes)
                return null;

            var bytes = File.ReadAllBytes(file);
            Dictionary<string, object> values = [];
            foreach (var property in JsonElement.Parse(bytes).EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
            return marks.Count == 0 || marks.Any(values.ContainsKey) ? (values, bytes) : null;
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

    void KeepSpare(byte[] bytes)
    {
        if (!File.Exists(sparePath) || !File.ReadAllBytes(sparePath).AsSpan().SequenceEqual(bytes))
            AtomicFile.Write(sparePath, bytes);
    }

    // Renames only, which work on a full disk too. A good spare stays where it is, as prefs.json is written anew.
    void SetDamagedAside(bool isThere, bool isSpareBad)
    {
        if (isThere)
            MoveAside(path);
        if (isSpareBad)
            MoveAside(sparePath);
    }

    void MoveAside(string damaged)
    {
        if (Directory.Exists(damaged))
            Directory.Move(damaged, FreeDamagedPath());
        else
            File.Move(damaged, FreeDamagedPath());
    }

    string FreeDamagedPath()
    {
        var free = $"{path}.damaged";
        for (var number = 2; Path.Exists(free); number++)
            free = $"{path}.damaged{number}";
        return free;
    }

    // A save that a crash cut off once its bytes were whole is newer than prefs.json, and takes its place; the rest is rubbish.
    void RemoveLeftovers()
    {
        if (!Directory.Exists(folder))
            return;

        var leftovers = Directory.GetFiles(folder, $"{Name}.*{AtomicFile.TemporaryExtension}");
        var save = leftovers.Where(IsCutOffSave).OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault(leftover => Parse(leftover) is not null);
        if (save is not null)
            File.Move(save, path, overwrite: true);
        foreach (var leftover in leftovers.Where(leftover => leftover != save))
            File.Delete(leftover);
    }

    // Not the spare's, whose name has one more part.
    static bool IsCutOffSave(string leftover) =>
        Path.GetFileNameWithoutExtension(leftover)[(Name.Length + 1)..] is var middle && !middle.Contains('.');
}
