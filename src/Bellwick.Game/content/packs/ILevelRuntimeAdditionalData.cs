namespace Bellwick.Game;

/// <summary>Marks what a pack says about one level.</summary>
public interface ILevelRuntimeAdditionalData;
