namespace Bellwick.Game;

/// <summary>Marks what a level configuration says about its whole set of packs.</summary>
public interface ILevelConfigRuntimeAdditionalData;
