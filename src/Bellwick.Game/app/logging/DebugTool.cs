using System.Reflection;
using System.Text.Json;

namespace Bellwick.Game;

/// <summary>Aids for writing to the log.</summary>
public static class DebugTool
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    /// <summary>Wraps a message in a colour tag.</summary>
    public static string Color(object? message, Color color) =>
        $"<color=#{(byte)(color.R * 255):X2}{(byte)(color.G * 255):X2}{(byte)(color.B * 255):X2}>{message}</color>";

    public static void DebugPrint(object value) => Log.Info(Describe(value));

    public static void DebugPrint(object value, Color color) => Log.Info(Color(Describe(value), color));

    /// <summary>One line for each field of the value, public or not.</summary>
    public static string GetInnerData(object value) => string.Join('\n', value.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Select(field => $"{(field.IsPublic ? "Public" : "Private")} {field.Name}: {field.GetValue(value)}"));

    public static string ToJson<T>(T value, bool isPretty = false) =>
        JsonSerializer.Serialize(value, isPretty ? Pretty : Compact);

    /// <summary>A new value of the same type as the given one, read from JSON.</summary>
    public static T? FromJson<T>(T value, string json) => JsonSerializer.Deserialize<T>(json, Compact);

    /// <summary>Does nothing: the log is a file, which is only ever added to.</summary>
    public static void ClearLog()
    {
    }

    static string Describe(object value) => $"{value}\n{GetInnerData(value)}";
}
