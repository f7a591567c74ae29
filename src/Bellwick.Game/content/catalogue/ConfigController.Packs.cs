/*
 * Turns each kind's stored pack id into a list of levels and hands all six over together as one
 * LoadedSet. LoadKind tries the stored pack, then the default one, and unpacks the shipped archive
 * when a pack is missing from the cache. ToLevels and ToLevel convert the parsed JSON and reject a
 * malformed pack by throwing. The work is spread over routines, so the result arrives only through
 * onComplete.
 */
namespace Bellwick.Game;

public sealed partial class ConfigController
{
    /// <summary>Each level searches its list for its place, so a list without a limit could freeze the game.</summary>
    public const int MostLevels = 10_000;

    /// <summary>
    /// Loads the six packs that the profile names, one after another. A kind that cannot be loaded gets an empty list.
    /// </summary>
    public IEnumerator<Wait> GetConfigOffline(Action<LoadedSet>? onComplete)
    {
        Dictionary<PlayMode, IReadOnlyList<LevelData>> loaded = [];
        foreach (var kind in PackKind.All)
            yield return Wait.For(LoadKind(kind, loaded));
        onComplete?.Invoke(new(loaded));
    }

    static IEnumerator<Wait> LoadKind(PackKind kind, Dictionary<PlayMode, IReadOnlyList<LevelData>> loaded)
    {
        List<LevelData>? levels = null;
        var hasUnpacked = false;
        // Suppose the stored pack is unreadable and the default one is missing: the first pass
        // switches to the default id, the second unpacks the archive, and the third reads the
        // pack. The archive is unpacked at most once per kind, which keeps the loop finite.
        while (levels is null)
        {
            var id = kind.StoredId;
            if (!StaticController.IsResourceExist(id))
            {
                // The id must change before the next pass, since unpacking brings back the default
                // packs and not a downloaded one.
                kind.StoredId = kind.DefaultId;
                if (hasUnpacked)
                    break;

                hasUnpacked = true;
                yield return Wait.For(UnpackDefaults());
                continue;
            }

            // Tells that the attempt has ended, while levels stays null if the pack could not be
            // read or converted.
            var isRead = false;
            StaticController.LoadJson<LevelPackRuntime<LevelRuntimeAdditionalData, LevelPackRuntimeAdditionalData>>(
                id, pack => levels = ToLevels(pack.Elements, kind.Mode), onCompleted: () => isRead = true);
            yield return Wait.Until(() => isRead);

            // A shipped pack comes back from the archive at the next launch, and another one with the next remote check.
            if (levels is null)
                StaticController.Refuse(id);
            // An unreadable default pack ends the search, as there is nothing left to fall back
            // on.
            if (levels is not null || id == kind.DefaultId)
                break;
            kind.StoredId = kind.DefaultId;
        }

        if (levels is null)
            Log.Error($"The {kind.Name} level pack cannot be read, so its list is empty.");
        loaded[kind.Mode] = levels ?? [];
    }

    static IEnumerator<Wait> UnpackDefaults()
    {
        // This method is no iterator, so the ids are pinned as soon as it is called, before the
        // collector's thread can find the unpacked files.
        foreach (var id in LevelConfigUtilities.DefaultAssetList)
            StaticController.AddDefaultResources(id);
        return LevelConfigUtilities.InitDefaultConfigCoroutine(StaticController.StaticHomePath);
    }

    /// <summary>
    /// Keeps the pack's order, because a level's index is its showLevel. An empty pack is valid,
    /// and 10,000 levels still pass.
    /// </summary>
    static List<LevelData> ToLevels(LevelPackMappingElement<LevelRuntimeAdditionalData>?[]? elements, PlayMode mode) =>
        elements switch
        {
            null => throw new InvalidDataException("The pack has no list of levels under \"e\"."),
            { Length: > MostLevels } => throw new InvalidDataException($"The pack lists more than {MostLevels} levels."),
            _ => [.. elements.Select(element => ToLevel(element, mode))],
        };

    static LevelData ToLevel(LevelPackMappingElement<LevelRuntimeAdditionalData>? element, PlayMode mode)
    {
        // Catches both a null element and one without data; either rejects the whole pack.
        var data = element?.AdditionalData ?? throw new InvalidDataException("A level of the pack has no data.");
        return new LevelData
        {
            levelId = data.RealLevel,
            fileId = element.Resource,
            previewImageId = data.DemoImage,
            fullImageId = data.CompletedImage,
            unlockCondition = data.unlockCondition,
            adsNumber = data.adsNumber,
            pieceCount = data.pieceCount,
            description = data.Description,
            levelType = mode,
        };
    }
}
