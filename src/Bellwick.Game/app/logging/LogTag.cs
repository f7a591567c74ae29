namespace Bellwick.Game;

public enum LogTag
{
    LOG = 0,
    NOTY = 1,
    CHECK = 2,
}
