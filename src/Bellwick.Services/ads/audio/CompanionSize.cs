namespace Bellwick.Services;

/// <summary>The shape of the picture that goes with an audio ad.</summary>
public enum CompanionSize
{
    Banner,
    Rectangle,
}
