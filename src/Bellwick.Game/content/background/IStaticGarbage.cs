namespace Bellwick.Game;

/// <summary>Keeps the cache from growing without bound.</summary>
public interface IStaticGarbage
{
    TimeSpan IntervalTime { get; }

    void StartGarbage();

    void StopGarbage();
}
