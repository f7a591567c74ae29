namespace Bellwick.Game;

/// <summary>Sizes a camera so that a given width of the world fits across the screen.</summary>
public sealed class MatchWidth : Component
{
    public float sceneWidth { get; set; } = 10;

    public Camera _camera { get; set; } = null!;

    public void Init()
    {
        _camera.OrthographicSize = sceneWidth / Screen.Width * 0.5f * Screen.Height;
        Log.Info("desiredHalfHeight " + _camera.OrthographicSize);
    }
}
