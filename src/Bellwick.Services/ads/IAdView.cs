namespace Bellwick.Services;

/// <summary>A banner or a rectangle. It starts hidden, and refreshes itself once it has loaded.</summary>
public interface IAdView : IAd
{
    void Show();

    void Hide();
}
