/*
 * Carries no data and can serve as TLevelConfigAD in LevelConfigRuntime.
 */
namespace Bellwick.Game;

public sealed record LevelConfigRuntimeAdditionalData : ILevelConfigRuntimeAdditionalData;
