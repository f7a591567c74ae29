namespace Bellwick.Game;

/// <summary>A callback that takes one message of the type it is filed under.</summary>
sealed record MessageHandler(object? Target, Delegate Delegate);
