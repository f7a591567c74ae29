namespace Bellwick.Game;

/// <summary>One row of the level grid.</summary>
public sealed class LevelRowView : Component
{
    public LevelButton[] LevelButtonArray { get; set; } = [];

    /// <summary>Shows the levels from an index on, and hides the buttons that are left over.</summary>
    public void SetData(LevelData[] data, int startingIndex, PlayMode playMode)
    {
        foreach (var (place, button) in LevelButtonArray.Index())
            button.Init(data.ElementAtOrDefault(startingIndex + place), playMode);
    }
}
