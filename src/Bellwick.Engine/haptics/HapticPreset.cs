namespace Bellwick.Engine;

public enum HapticPreset
{
    HeavyImpact,
    MediumImpact,
    Failure,
}
