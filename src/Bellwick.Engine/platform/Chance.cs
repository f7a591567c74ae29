namespace Bellwick.Engine;

/// <summary>Uniform random numbers from the platform. Main thread only.</summary>
public static class Chance
{
    /// <summary>A number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameEngine.Current.Platform.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * GameEngine.Current.Platform.Random.NextSingle();
}
