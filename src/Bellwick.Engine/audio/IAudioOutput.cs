namespace Bellwick.Engine;

/// <summary>Where sounds go to be heard. Called from the main thread.</summary>
public interface IAudioOutput
{
    void Play(Voice voice);
}
