namespace Bellwick.Game;

/// <summary>The mode of a level as analytics knows it. The names are sent as they stand.</summary>
public enum UnlockCondition
{
    NORMAL = 0,
    NORMAL_NEW = 1,
    ANIMAL = 2,
    TREND = 3,
    CLEAN = 4,
    INDEPENDENCE_DAY_EVENT = 5,
}
