namespace Bellwick.Game;

/// <summary>The star bar. It flies in the stars earned since the last visit, and opens the chests that they reach.</summary>
/// <remarks>
/// The profile changes only in the frames in which the stars are judged or a chest pays. After a quit in mid-flight the
/// same stars simply fly again, so none is counted twice and no chest is lost.
/// </remarks>
public sealed class StarChestReward : Component
{
    public const int SmallChestStars = 3;
    public const int LargeChestStars = 7;

    // More would only keep the player waiting, as stars beyond a full bar are not carried over.
    const int MostFlyingStars = 100;

    const float LeadInSeconds = 0.3f;
    const float PauseSeconds = 0.5f;
    const float SecondsBetweenStars = 0.1f;
    const float SecondsBetweenChests = 0.1f;
    const float LongestHopSeconds = 0.5f;
    const float ShrinkSeconds = 0.3f;
    const float FlightSeconds = 0.5f;
    const float LandingSeconds = 0.1f;

    static readonly Vector2 Scatter = new(0.8f, 0.2f);
    static readonly Vector3 Hop = new(0, 60, 0);
    static readonly Vector3 LandingPunch = new(0.5f);

    public Image progressImage { get; set; } = null!;

    /// <summary>The star at the head of the bar, to which the others fly.</summary>
    public Node starIconTransform { get; set; } = null!;

    public Template starIconPrefab { get; set; } = null!;
    public Node gift3Close { get; set; } = null!;
    public Node gift3Open { get; set; } = null!;

    /// <summary>Stars are waiting, or the game was closed on a full bar whose large chest had yet to open.</summary>
    public static bool IsDue => UseProfile.LastStarReceive >= 1 || UseProfile.CurrentStarReward >= LargeChestStars;

    /// <summary>Shows the stored progress.</summary>
    public void Init()
    {
        Fill(UseProfile.CurrentStarReward);
        gift3Close.Active = progressImage.FillAmount < (float)SmallChestStars / LargeChestStars;
        gift3Open.Active = !gift3Close.Active;
    }

    /// <param name="callback">Runs when the stars have landed and every chest they opened has been closed.</param>
    public void StartRewardStar(Action? callback) => StartRoutine(FlyStars(callback));

    /// <summary>For developers: flies one star in.</summary>
    public void TestReceiveStar()
    {
        UseProfile.LastStarReceive = 1;
        Init();
        StartRewardStar(null);
    }

    /// <summary>For developers: opens the small chest.</summary>
    public void TestOpenChest() => OpenChest(StarChest.SmallCoins, null);

    static void OpenChest(int coins, Action? callback) => StarChest.Init().SetValue(coins, receivedHint: false, 0, callback);

    IEnumerator<Wait> FlyStars(Action? callback)
    {
        yield return Wait.RealSeconds(LeadInSeconds);
        var count = UseProfile.CurrentStarReward;
        var stars = Enumerable.Range(0, Math.Min(UseProfile.LastStarReceive, MostFlyingStars)).Select(_ => SpawnStar()).ToList();
        yield return Wait.RealSeconds(PauseSeconds);

        foreach (var star in stars)
        {
            star.TweenScale(1, ShrinkSeconds);
            star.TweenMove(starIconTransform.Position, FlightSeconds).WithEase(Ease.InBack).OnComplete(() => Land(star, ++count));
            yield return Wait.RealSeconds(SecondsBetweenStars);
        }

        yield return Wait.RealSeconds(PauseSeconds);

        // The stars fly on game time, which an interstitial stops.
        yield return Wait.Until(() => stars.TrueForAll(star => star.IsDestroyed));
        UseProfile.CurrentStarReward = count;
        UseProfile.LastStarReceive = 0;
        Judge(count, callback);
    }

    Node SpawnStar()
    {
        var star = starIconPrefab.Instantiate(Node);
        star.Position = new Vector3(Chance.Range(-Scatter.X, Scatter.X), Chance.Range(-Scatter.Y, Scatter.Y), 0);
        star.PunchPosition(Hop, Chance.Range(0, LongestHopSeconds)).WithEase(Ease.InOutElastic);
        return star;
    }

    void Land(Node star, int count)
    {
        Fill(count);
        starIconTransform.KillTweens();
        starIconTransform.LocalScale = Vector3.One;
        starIconTransform.PunchScale(LandingPunch, LandingSeconds).WithEase(Ease.InOutElastic);
        star.Destroy();
    }

    void Judge(int count, Action? callback)
    {
        var earnsSmall = count >= SmallChestStars && gift3Close.Active;
        var earnsLarge = count >= LargeChestStars;
        Init();
        if (earnsSmall)
            OpenChest(StarChest.SmallCoins, earnsLarge ? () => AfterRealTime(SecondsBetweenChests, OpenLargeChest) : callback);
        else if (earnsLarge)
            OpenLargeChest();
        else
            callback?.Invoke();

        // Stars beyond the last are not carried over.
        void OpenLargeChest()
        {
            OpenChest(StarChest.LargeCoins, callback);
            UseProfile.CurrentStarReward = 0;
            Init();
        }
    }

    void Fill(int stars) => progressImage.FillAmount = (float)stars / UseProfile.StarRewardMilestone;
}
