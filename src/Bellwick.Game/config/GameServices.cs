/*
 * Polls connectivity once a second and uses the samples both to publish changes and to decide when
 * start-up may begin. Init starts both; start-up then waits for a connection, checks dependencies,
 * initialises the services, and starts the pack snapshot before the general fetch. The outcome is
 * reported through fetched on success, or through hasFailed and an activated RemoteConfigHandler
 * on failure or timeout. Init subscribes and starts anew on each call, so it is to be called once.
 */
using R3;

namespace Bellwick.Game;

/// <summary>
/// Brings up remote configuration and analytics, once per launch and within five seconds. Whatever happens, it releases the
/// pack snapshot, for which the level catalogue waits.
/// </summary>
public sealed class GameServices : SingletonClass<GameServices>, IService
{
    static readonly TimeSpan SamplePeriod = TimeSpan.FromSeconds(1);
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    readonly Subject<bool> connectivity = new();
    readonly ReplaySubject<bool> fetched = new(bufferSize: 1);
    /// <summary>
    /// Tells a start-up that has outlived its time limit to stop at its next check.
    /// </summary>
    bool hasFailed;

    /// <summary>Each change of connectivity.</summary>
    public static Observable<bool> InternetSubject => Instance.connectivity;

    /// <summary>Yields true and completes when start-up has ended well, for late subscribers too.</summary>
    public static Observable<bool> FetchFirebaseSubject => Instance.fetched;

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public bool SendToken { get; private set; }

    public bool IntenetAvaiable => Device.IsOnline;

    static IRemoteConfigService Service => Statics.Get<IRemoteConfigService>();

    public void Init()
    {
        var samples = Observable.Interval(SamplePeriod, Time.Provider).Select(_ => IntenetAvaiable);
        // The first sample passes too, then only differences: online, online, offline yields true,
        // false.
        samples.DistinctUntilChanged().Subscribe(connectivity.OnNext);
        StartWithinLimit(samples).Forget();
    }

    public async Task<bool> CheckAndFixDependenciesAsync()
    {
        dependencyStatus = await Service.CheckAndFixDependenciesAsync();
        return dependencyStatus == DependencyStatus.Available;
    }

    public void InitializeFirebase()
    {
        Service.TokenReceived += OnTokenReceived;
        Service.MessageReceived += OnMessageReceived;
        RemoteConfigController.RemoteConfigFirebaseInit();
        AnalyticsController.firebaseInitialized = true;
        GameController.SetUserProperties();
    }

    async Task StartWithinLimit(Observable<bool> samples)
    {
        try
        {
            // The limit ends only this wait; Start itself runs on until it sees hasFailed.
            await Start(samples).WaitAsync(TimeLimit, Time.Provider);
            fetched.OnNext(true);
            fetched.OnCompleted();
        }
        catch (Exception exception)
        {
            hasFailed = true;
            RemoteConfigHandler.Instance?.IsActive = true;
            Log.Error("Check Firebase dependencies: " + exception.Message);
        }
    }

    async Task Start(Observable<bool> samples)
    {
        // The second condition lets an abandoned start end on the next sample, even while offline.
        await samples.FirstAsync(isOnline => isOnline || hasFailed);
        var isAvailable = !hasFailed && await CheckAndFixDependenciesAsync();
        // The limit can expire during the dependency check, so this second look prevents
        // initialising after failure was already reported.
        if (hasFailed)
            return;

        if (!isAvailable)
        {
            var message = "Could not resolve all Firebase dependencies: " + dependencyStatus;
            Log.Error(message);
            throw new InvalidOperationException(message);
        }

        InitializeFirebase();
        // Not awaited: the snapshot proceeds beside the general fetch and sets IsActive itself
        // when done.
        RemoteConfigHandler.Instance?.GetDataAndActive();
        await RemoteConfigController.FetchData();
    }

    void OnTokenReceived(string token) => SendToken = true;

    static void OnMessageReceived() => Log.Error("Received a new message");
}
