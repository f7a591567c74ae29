/*
 * Turns the text of a level file into a tree of lines and hands out each line's parts by kind.
 * Parse strips comments and nests lines by indent, while the constructor sorts tokens into words,
 * numbers and options. Readers then take what they expect through Word, Flag, Option and the
 * methods built on Option. RefuseLeftovers belongs last, as it throws a ContentException on a word
 * or option still unread.
 */
using System.Globalization;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>One line of a level file, with the lines indented under it.</summary>
/// <remarks>Reading a word or an option takes it away, so that whatever is left at the end can be refused.</remarks>
sealed class Statement
{
    readonly List<string> words = [];
    readonly List<float> numbers = [];
    readonly Dictionary<string, string> options = [];

    Statement(int line, string text)
    {
        Line = line;
        Text = text;
        // Order is kept only within a kind: "tree 10,20 big size=2" gives the words tree and big,
        // the numbers 10 and 20, and size as an option. A repeated option keeps its last value,
        // and one bad part, as in 10,x, makes the whole token a word.
        foreach (var token in text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token.Split('=', 2) is [var key, var value])
                options[key] = value;
            else if (token.Split(',').All(part => IsNumber(part, out _)))
                numbers.AddRange(token.Split(',').Select(ToNumber));
            else
                words.Add(token);
        }
    }

    public int Line { get; }
    public string Text { get; }
    public List<Statement> Children { get; } = [];

    public static List<Statement> Parse(string text)
    {
        List<Statement> top = [];
        Stack<(int Indent, Statement Statement)> open = [];
        foreach (var (index, raw) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            // The added space lets a # in the first column start a comment too, while
            // colour=#ff0000 survives because no space precedes its #.
            var code = $" {raw}".Split(" #")[0];
            if (string.IsNullOrWhiteSpace(code))
                continue;
            var indent = code.Length - code.TrimStart().Length;
            // Closes lines indented as far or further, which leaves the parent on top: after
            // indents 0, 2 and 4, a line at 2 pops two and goes under the first.
            while (open.Count > 0 && open.Peek().Indent >= indent)
                open.Pop();
            var statement = new Statement(index + 1, code.Trim());
            (open.Count > 0 ? open.Peek().Statement.Children : top).Add(statement);
            open.Push((indent, statement));
        }
        return top;
    }

    public static float ToNumber(string text) =>
        IsNumber(text, out var number) ? number : throw new ContentException($"'{text}' is not a number");

    public static string OneOf(string word, IEnumerable<string> choices, string what) => choices.Contains(word)
        ? word
        : throw new ContentException($"'{word}' is no {what}: choose from {string.Join(", ", choices)}");

    /// <summary>The same line, unread.</summary>
    public Statement Again() => new(Line, Text);

    /// <summary>
    /// Takes the first word left, so a flag that may stand before it has to be read with Flag
    /// first.
    /// </summary>
    public string Word(string what)
    {
        var word = words.FirstOrDefault() ?? throw new ContentException($"{what} is missing");
        words.RemoveAt(0);
        return word;
    }

    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name) => options.Remove(name, out var value) ? value : null;

    public string[] List(string name) => Option(name)?.Split(',') ?? [];

    public float? Number(string name) => Option(name) is { } text ? ToNumber(text) : null;

    /// <summary>
    /// The usual value goes through the same check, so it must be above 0 as well.
    /// </summary>
    public float Positive(string name, float usual) =>
        (Number(name) ?? usual) is > 0 and var number ? number : throw new ContentException($"{name}= must be above 0");

    public SKColor? Colour(string name) => Option(name) is { } text ? Palette.Parse(text) : null;

    public float[] Numbers(params string[] names) => numbers.Count == names.Length
        ? [.. numbers]
        : throw new ContentException($"expected {names.Length} numbers ({string.Join(' ', names)}) but found {numbers.Count}");

    public SKPoint[] Points(int atLeast) => numbers.Count % 2 == 0 && numbers.Count >= 2 * atLeast
        ? [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]
        : throw new ContentException($"expected {atLeast} or more x,y points");

    /// <summary>
    /// Empties the options, so those with a meaning of their own must be read by name before this.
    /// </summary>
    public Dictionary<string, string> OtherOptions()
    {
        Dictionary<string, string> others = new(options);
        options.Clear();
        return others;
    }

    public void RefuseLeftovers()
    {
        if (words.Concat(options.Keys.Select(key => key + "=")).FirstOrDefault() is { } unknown)
            throw new ContentException($"'{unknown}' means nothing here");
    }

    /// <summary>
    /// TryParse accepts NaN and infinity; the finite check turns them down, so the constructor
    /// keeps such tokens as words.
    /// </summary>
    static bool IsNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
