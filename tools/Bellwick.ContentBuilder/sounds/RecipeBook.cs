/*
 * Parses the text files of a folder into sound recipes, line by line. A line that opens with
 * instrument, sound or voice sets the state that later lines build on: a voice belongs to the last
 * sound, and plain words are notes of the last voice. Format errors leave Read as
 * InvalidDataException with the file and line.
 */
using System.Globalization;

namespace Bellwick.ContentBuilder;

/// <summary>Reads the sound recipes, whose notation <c>effects.txt</c> and <c>instruments.txt</c> explain.</summary>
sealed class RecipeBook
{
    const string InstrumentsFile = "instruments.txt";

    readonly Dictionary<string, Instrument> instruments = [];
    readonly List<SoundRecipe> recipes = [];
    /// <summary>
    /// The settings of the current line that nobody has taken yet; what remains at the end of
    /// ReadLine is reported as unknown.
    /// </summary>
    Dictionary<string, string> settings = [];
    /// <summary>
    /// The template of the voice's next note, which carries its start and length from word to word.
    /// Null until a voice opens, and again after each new sound or instrument.
    /// </summary>
    SoundNote? next;

    public static List<SoundRecipe> Read(string folder)
    {
        var book = new RecipeBook();
        // False sorts before true, so the instruments are read first and the other files can name
        // them.
        foreach (var file in Directory.GetFiles(folder, "*.txt").OrderBy(file => Path.GetFileName(file) != InstrumentsFile))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                try
                {
                    // Bars are mere separators, and an empty line gives no words and so does
                    // nothing.
                    if (!line.StartsWith('#'))
                        book.ReadLine(line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
                }
                catch (FormatException exception)
                {
                    throw new InvalidDataException($"{Path.GetFileName(file)}, line {index + 1}: {exception.Message}");
                }
            }
        }

        // Mixing takes the latest end among the notes, which needs at least one.
        return book.recipes.Find(recipe => recipe.Notes.Count == 0) is { } silent
            ? throw new InvalidDataException($"The sound '{silent.Name}' has no notes.")
            : book.recipes;
    }

    void ReadLine(string[] words)
    {
        if (words is not ["instrument" or "sound" or "voice", var name, .. var rest])
        {
            Array.ForEach(words, ReadNote);
            return;
        }

        settings = rest.Select(word => Pair(word, '=')).ToDictionary();
        next = null;
        if (words[0] == "instrument")
            instruments[name] = ReadInstrument();
        else if (words[0] == "sound")
            recipes.Add(ReadSound(name));
        else
            next = new(FindInstrument(name), Take("gain", 1), Take("pan")) { Start = Take("at") };

        if (settings.Count > 0)
            throw new FormatException($"Unknown setting '{settings.Keys.First()}'.");
    }

    SoundRecipe ReadSound(string name) =>
        new(name, Take("tempo", 120), Take("loudness", -18), Take("room", 0.18), Take("loop"), (int)Take("channels", 1));

    Instrument FindInstrument(string name) =>
        instruments.GetValueOrDefault(name) ?? throw new FormatException($"Unknown instrument '{name}'.");

    Instrument ReadInstrument()
    {
        // Taken apart from the rest because it is a list, such as 1:1,2:0.5, and not a number.
        // Without it the instrument has noise alone.
        var partials = settings.Remove("partials", out var list) ? list.Split(',') : [];
        return new(
            [.. partials.Select(partial => Pair(partial, ':')).Select(pair => (Number(pair.Left), Number(pair.Right)))],
            Take("attack", 0.005), Take("decay", double.PositiveInfinity), Take("release", 0.1), Take("vibrato"), Take("noise"));
    }

    /// <summary>
    /// C4+E4:2 adds two notes at the same start and moves on by 2 beats. A dash adds none but still
    /// takes its time, and a length holds for the words after it until another is given.
    /// </summary>
    void ReadNote(string word)
    {
        if (next is null || recipes.Count == 0)
            throw new FormatException($"'{word}' belongs to no voice of a sound.");

        var parts = word.Split(':');
        if (parts.Length > 1)
            next = next with { Beats = Number(parts[1]) };
        // A pitch without a slide splits into one part, which is then both first and last.
        foreach (var slide in parts[0].Split('+').Where(pitch => pitch != "-").Select(pitch => pitch.Split('>')))
            recipes[^1].Notes.Add(next with { FromHertz = Hertz(slide[0]), ToHertz = Hertz(slide[^1]) });
        next = next with { Start = next.Start + next.Beats };
    }

    static double Hertz(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8' and var octave])
            throw new FormatException($"'{pitch}' is not a note.");

        // Each letter stands at its number of semitones above C, the spaces being the black keys.
        // A4 gives 9 and so 440 Hz; C4 gives 0 and so 440 * 2^(-9/12), about 261.6 Hz.
        var aboveC = "C D EF G A B".IndexOf(letter) + sign switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * Math.Pow(2, octave - '4' + (aboveC - 9) / 12.0);
    }

    /// <summary>
    /// Removing the setting marks it as known.
    /// </summary>
    double Take(string setting, double otherwise = 0) => settings.Remove(setting, out var text) ? Number(text) : otherwise;

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    static (string Left, string Right) Pair(string text, char separator) =>
        text.Split(separator) is [var left, var right]
            ? (left, right)
            : throw new FormatException($"'{text}' needs one '{separator}'.");
}
