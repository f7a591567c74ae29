namespace Bellwick.Services;

/// <summary>A named value of an event: a text, a 64-bit integer or a 64-bit floating-point number.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    /// <summary>Sent as the text "True" or "False".</summary>
    public Parameter(string name, bool value) : this(name, value.ToString())
    {
    }

    public string Name { get; }

    public object? Value { get; }
}
