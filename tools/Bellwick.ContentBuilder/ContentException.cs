namespace Bellwick.ContentBuilder;

/// <summary>Something in assets/ is wrong; the message tells its author where and what.</summary>
sealed class ContentException(string message) : Exception(message);
