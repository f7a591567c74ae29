namespace Bellwick.Game;

/// <summary>
/// Short feedback over everything else: flying icons, and values and texts that float up. The plain entries take a point in
/// the world and need a camera; the overlay entries take a point on the screen. <c>isSpawnItemPlayer</c> picks the quick style.
/// </summary>
public sealed class MoneyEffectController : Component
{
    const int FewestIcons = 7;
    const int MostIcons = 9;
    const float Scatter = 0.3f;
    const float SecondsBetweenIcons = 0.04f;

    readonly List<MoneyEffect> poolEffect = [];

    public Template<MoneyEffect> moneyEffectPrefab { get; set; } = null!;

    /// <summary>Where the effects live, in an overlay canvas.</summary>
    public Node parentPool { get; set; } = null!;

    /// <summary>The points last given to <see cref="InitState"/>.</summary>
    public (Vector3, Vector3, Vector3) Destinations { get; private set; }

    public void InitState(Vector3 first, Vector3 second, Vector3 third) => Destinations = (first, second, third);

    /// <summary>Flies a handful of icons to a point; each runs the action as it arrives. The value is not shown.</summary>
    public void SpawnEffect_GoDestination(
        Vector3 posSpawn, GiftType itemType, int value, Action? actionCome, Vector3 posCome,
        bool isFollowObject = false, Node? objectFollow = null) =>
        StartRoutine(SendIcons(Chance.Range(FewestIcons, MostIcons + 1), posSpawn, isFollowObject, objectFollow,
            (icon, _) => icon.FlyTo(posCome, itemType, actionCome)));

    /// <summary>Flies the given number of icons to a point; only the first runs the action.</summary>
    public void SpawnEffect_GoDestination2(
        Vector3 posSpawn, GiftType itemType, int count, Action? actionCome, Vector3 posCome,
        bool isFollowObject = false, Node? objectFollow = null) =>
        StartRoutine(SendIcons(count, posSpawn, isFollowObject, objectFollow,
            (icon, index) => icon.FlyTo(posCome, itemType, index == 0 ? actionCome : null)));

    public void SpawnEffect_FlyUp(
        Vector3 posSpawn, GiftType itemType, int value, Color colorText,
        bool isSpawnItemPlayer = false, bool isFollowObject = false, Node? objectFollow = null)
    {
        if (Camera.Main?.WorldToScreen(posSpawn) is { } point)
            SpawnEffect_FlyUp_Overlay(point, itemType, value, colorText, isSpawnItemPlayer, isFollowObject, objectFollow);
    }

    public void SpawnEffect_FlyUp_Overlay(
        Vector3 posSpawn, GiftType itemType, int value, Color colorText,
        bool isSpawnItemPlayer = false, bool isFollowObject = false, Node? objectFollow = null) =>
        Take(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn, isFollowObject, objectFollow)
            .FloatItem(itemType, value, colorText, isSpawnItemPlayer);

    public void SpawnEffectText_FlyUp(
        Vector3 posSpawn, string value, Color colorText,
        bool isSpawnItemPlayer = false, bool isFollowObject = false, Node? objectFollow = null)
    {
        if (Camera.Main?.WorldToScreen(posSpawn) is { } point)
            SpawnEffectText_FlyUp_Overlay(point, value, colorText, isSpawnItemPlayer, isFollowObject, objectFollow);
    }

    public void SpawnEffectText_FlyUp_Overlay(
        Vector3 posSpawn, string value, Color colorText,
        bool isSpawnItemPlayer = false, bool isFollowObject = false, Node? objectFollow = null) =>
        Take(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn, isFollowObject, objectFollow)
            .FloatText(value, colorText, isSpawnItemPlayer);

    IEnumerator<Wait> SendIcons(int count, Vector3 from, bool follows, Node? followed, Action<MoneyEffect, int> send)
    {
        for (var index = 0; index < count && Camera.Main is { } camera; index++)
        {
            var start = camera.WorldToScreen(from + new Vector3(Chance.Range(0, Scatter), Chance.Range(0, Scatter), 0));
            send(Take(MoneyEffect.TypeMoveEffect.MoveToCome, start, follows, followed), index);
            yield return Wait.RealSeconds(SecondsBetweenIcons);
        }
    }

    MoneyEffect Take(MoneyEffect.TypeMoveEffect kind, Vector3 screenPosition, bool follows, Node? followed)
    {
        var effect = poolEffect.Find(pooled => pooled.typeMoveEffect == kind && !pooled.Node.Active);
        if (effect is null)
        {
            effect = moneyEffectPrefab.Instantiate(parentPool);
            effect.typeMoveEffect = kind;
            poolEffect.Add(effect);
        }

        effect.Begin(screenPosition, follows, followed);
        return effect;
    }
}
