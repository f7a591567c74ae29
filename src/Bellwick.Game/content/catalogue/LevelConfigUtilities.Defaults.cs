namespace Bellwick.Game;

// The content that ships inside the app, so that a new player can play before anything is downloaded.
public static partial class LevelConfigUtilities
{
    public const string DefaultNormalConfig = "2684e3f7-33fc-4a7b-af6f-5ac1de1ca84b";
    public const string DefaultStoryConfig = "c80a36d1-db9c-4c1c-9dbd-b4453ffe15fa";
    public const string DefaultCleanConfig = "8d3e6b09-096e-4622-8499-ba2d347f6c3c";
    public const string DefaultColorConfig = "a7ae9ce0-e7e5-48a9-b563-baa9585a8aca";
    public const string DefaultAnimalConfig = "34fa1c49-bf2f-4643-9ec0-b57f4f58d4e3";
    public const string DefaultTrendConfig = "50d4afd3-0e4f-4363-8691-862903c63583";

    public const string ArchiveName = "DefaultAsset.tgz";

    /// <summary>
    /// The archive's files: the six packs, then the bundle, preview and full picture of the first four normal levels.
    /// </summary>
    public static IReadOnlyList<string> DefaultAssetList { get; } =
    [
        DefaultNormalConfig, DefaultStoryConfig, DefaultCleanConfig, DefaultColorConfig, DefaultAnimalConfig, DefaultTrendConfig,
        "7a76302b-b705-4bf4-8c85-187179767746", "97d41de9-5a8f-4a4c-b358-f9a62dd52eaf", "4aab51fb-e1e6-42ac-8819-28acd90fa51a",
        "604f118e-2ad8-471e-85a1-83f0897c01f5", "1f3023bc-77d4-47dc-a67a-2838c1cb97ba", "ba7a6104-f929-4b6a-b01c-fd515d03738c",
        "52c8e6e2-4999-4ae7-a6d8-268b7ec0e258", "4807c287-a6e3-49f0-90b5-2a9ebd05b8ee", "f81b5ea5-461b-4cfa-8d80-d7f5474818e7",
        "81986109-2498-4c58-b1fa-c23a5b50ec36", "56af9de5-1a3e-4266-8cdf-011f0e9f7e68", "0185d171-6ced-4ba9-a0fa-bb33ca88c305",
    ];

    public static string? PersistentDataPath => Statics.Find<DataFolder>()?.Path;

    public static void InitData() => Statics.Set(new DataFolder(Device.DataFolder));

    /// <summary>
    /// Copies the archive into a folder and unpacks it there. A failure is logged, and the routine ends all the same.
    /// </summary>
    public static IEnumerator<Wait> InitDefaultConfigCoroutine(string extractPath)
    {
        var copy = Path.Combine(extractPath, ArchiveName);
        var request = WebRequest.GetToFile(FileAddress.Of(Path.Combine(Device.ShippedFolder, ArchiveName)), copy);
        yield return Wait.For(request.Completion);

        Log.Info($"Init Default Data: {request.Result}");
        yield return Wait.For(SubThreadController.RunOnSubThreadCoroutine(() =>
        {
            try
            {
                if (request.Result != WebResult.Success)
                    throw new IOException($"{ArchiveName} cannot be copied: {request.Error}");
                ZipUtilities.ExtractTgz(copy, extractPath);
            }
            finally
            {
                File.Delete(copy);
            }

            Log.Info("Extract Default Data Success");
        }));
    }

    sealed record DataFolder(string Path);
}
