namespace Bellwick.Game;

/// <summary>Marks what a document says about one whole pack.</summary>
public interface ILevelPackRuntimeAdditionalData;
