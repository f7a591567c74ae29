using System.Globalization;

namespace Bellwick.Game;

/// <summary>One row of the level-type sheet.</summary>
public sealed record ScanLevel(int boomLevel, int CageLevel, int Sleep, int Egg, int LockStandLevel)
{
    /// <summary>From the first cell that is missing or no integer, the fields stay 0.</summary>
    public static ScanLevel Read(IReadOnlyDictionary<string, string> row)
    {
        var isSound = true;
        return new ScanLevel(Next("Boom"), Next("CageLevel"), Next("Sleep Level"), Next("Egg Level"), Next("LockStandLevel"));

        int Next(string column)
        {
            isSound &= int.TryParse(row.GetValueOrDefault(column), CultureInfo.InvariantCulture, out var value);
            return isSound ? value : 0;
        }
    }
}
