namespace Bellwick.Engine;

/// <summary>The names and limits of a bundle file: a zip of one JSON description and its pictures.</summary>
static class BundleFormat
{
    public const int Version = 1;
    public const string DescriptionEntry = "bundle.json";

    public const int MostBytes = 64 << 20;
    public const int MostDescriptionBytes = 4 << 20;
    public const long MostPixels = 48 << 20;
    public const int MostItems = 2048;
    public const int MostComponents = 4096;
    public const int DeepestTree = 32;
    public const int LongestText = 256;
    public const float LargestNumber = 1e6f;

    public static string PictureEntry(int index) => $"pictures/{index}";
}
