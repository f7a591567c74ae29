namespace Bellwick.Engine;

/// <summary>The buzzes that a device plays by name.</summary>
public enum HapticPreset
{
    HeavyImpact,
    MediumImpact,
    Failure,
}
