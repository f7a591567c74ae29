/*
 * Adds no fields: a type argument for packs without pack-wide data.
 */
namespace Bellwick.Game;

public sealed record LevelPackRuntimeAdditionalData : ILevelPackRuntimeAdditionalData;
