namespace Bellwick.Engine;

public enum CanvasMode
{
    /// <summary>In front of the whole world; world positions beneath it are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the main camera's view and sorts among the sprites; world positions beneath it are true ones.</summary>
    CameraSpace,
}
