namespace Bellwick.Desktop;

/// <summary>A reason why the game cannot start or go on, worded for the person who launched it.</summary>
sealed class HostException(string message) : Exception(message);
