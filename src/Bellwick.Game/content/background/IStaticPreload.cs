namespace Bellwick.Game;

/// <summary>Fetches levels before the player asks for them.</summary>
public interface IStaticPreload
{
    TimeSpan CooldownTime { get; }

    void StartPreload();

    void StopPreload();
}
