namespace Bellwick.Game;

public interface IService
{
    void Init();
}
