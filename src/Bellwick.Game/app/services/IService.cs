namespace Bellwick.Game;

/// <summary>Something that <see cref="ApplicationStart"/> starts once.</summary>
public interface IService
{
    void Init();
}
