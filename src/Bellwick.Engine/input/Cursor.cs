namespace Bellwick.Engine;

/// <summary>The pointer that the system draws for the mouse.</summary>
public enum Cursor
{
    Arrow,

    /// <summary>Over something that a click would press.</summary>
    Hand,
}
