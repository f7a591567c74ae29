namespace Bellwick.Game;

/// <summary>Catches a press on the tray.</summary>
public sealed class Square_Mask : TouchCatcher;
