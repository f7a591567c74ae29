namespace Bellwick.Game;

/// <summary>The channel that a clip is played on.</summary>
public enum SourceAudio
{
    Music = 0,
    Effect = 1,
    UI = 2,
}
