namespace Bellwick.Game;

/// <summary>What a line of the debug log is about.</summary>
public enum LogTag
{
    LOG = 0,
    NOTY = 1,
    CHECK = 2,
}
