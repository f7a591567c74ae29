namespace Bellwick.Game.Tests;

/// <summary>What happened in one simulation.</summary>
sealed record Outcome(int Seed)
{
    /// <summary>Every move, mishap and new sight, in order and with its time.</summary>
    public List<string> Journal { get; } = [];

    /// <summary>The popups, modes, ad formats, payments and endings that came up.</summary>
    public HashSet<string> Reached { get; } = [];

    public Exception? Failure { get; set; }

    public void Note(string what) => Journal.Add($"{Time.RealElapsed,8:F3} {what}");

    public void Reach(string name)
    {
        Reached.Add(name);
        Note(name);
    }

    public string Describe(int lastLines) =>
        string.Join('\n', [$"Seed {Seed}: {Failure?.Message}", .. Journal.TakeLast(lastLines)]);
}
