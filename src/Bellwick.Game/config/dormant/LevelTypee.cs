/*
 * Keeps parallel lists: GetTypeLevel.Soft adds one number to each per row, so equal indexes share
 * a row.
 */
namespace Bellwick.Game;

/// <summary>The level-type sheet by column.</summary>
public sealed class LevelTypee
{
    public List<int> boomLevel { get; } = [];
    public List<int> cageLevel { get; } = [];
    public List<int> sleepLevel { get; } = [];
    public List<int> eggLevel { get; } = [];
    public List<int> lockStandLevel { get; } = [];
}
