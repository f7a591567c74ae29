namespace Bellwick.Game;

/// <summary>A service that survives <see cref="ServiceFactory.Reset"/>.</summary>
public interface IMultiSceneSingleton
{
    IEnumerator<Wait> HandleNewSceneLoaded();
}
