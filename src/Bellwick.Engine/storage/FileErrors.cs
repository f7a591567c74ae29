namespace Bellwick.Engine;

/// <summary>Tells the failures that any file operation may meet from bugs.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
