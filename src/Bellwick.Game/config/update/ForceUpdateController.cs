/*
 * Looks up the device's country and, whenever the home scene loads, compares the build number with
 * the remote rule for that country. The first frame runs Init, which clears the country and starts
 * a look-up. InitHome starts another if the country is still empty, then queues
 * CheckShowForceUpdate to run once it is known. The country is shared through Statics, and the
 * time of the last reminder is kept in Prefs as a TimeStamp number.
 */
using System.Globalization;
using System.Text.Json;

namespace Bellwick.Game;

/// <summary>Asks the players of an outdated build to update, when remote configuration says so for their country.</summary>
public sealed class ForceUpdateController : Component
{
    public const string FORCE_UPDATE_CONFIG = "force_update_config";
    public const string LAST_TIME_SHOW_FORCE_UPDATE = "last_time_show_force_update";

    Routine? activeForceUpdateCroutine;

    /// <summary>The device's country; empty until it is known.</summary>
    public static string country
    {
        get => Statics.Find<IpInfo>()?.country ?? "";
        private set => Statics.Set(new IpInfo(value));
    }

    /// <summary>When the reminder was last shown. Reading it starts it at a day ago.</summary>
    public static DateTime LastTimeShowForceUpdate
    {
        get
        {
            var text = Prefs.GetString(LAST_TIME_SHOW_FORCE_UPDATE);
            if (long.TryParse(text, CultureInfo.InvariantCulture, out var stamp) && TimeStamp.ToTime(stamp) is { } time)
                return time;
            // Missing text, text that is no number and a stamp beyond the range of dates all end
            // here. The fallback is saved so that later reads measure from one fixed moment, not
            // from a day before each read.
            var dayAgo = Time.Now.AddDays(-1);
            LastTimeShowForceUpdate = dayAgo;
            return dayAgo;
        }
        set => Stored.Save(LAST_TIME_SHOW_FORCE_UPDATE, TimeStamp.Of(value).ToString(CultureInfo.InvariantCulture));
    }

    public void Init()
    {
        country = "";
        GetCountryByIP().Forget();
    }

    public void InitHome()
    {
        if (country.Length == 0)
            GetCountryByIP().Forget();

        // Drops a wait left over from an earlier load of the home scene, so that one visit cannot
        // show the box twice.
        activeForceUpdateCroutine?.Stop();
        activeForceUpdateCroutine = StartRoutine(Helper.StartAction(CheckShowForceUpdate, () => country.Length > 0));
    }

    public async Task GetCountryByIP()
    {
        try
        {
            var answer = await Statics.Get<IGeolocation>().LookUpAsync();
            country =
                JsonSerializer.Deserialize<IpInfo>(answer)?.country ?? throw new JsonException("The answer names no country.");
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // The country stays empty, so a pending check keeps waiting and the next load of the
            // home scene looks it up again.
            Log.Warning($"The country cannot be looked up: {exception.Message}");
        }
    }

    public void CheckShowForceUpdate()
    {
        // A missing list of countries counts as nowhere, and entries must match the country
        // exactly, case included.
        if (!RemoteConfigController.GetJsonConfig<ForceUpdateConfig>(FORCE_UPDATE_CONFIG, out var rule)
            || !rule.isOn
            || rule.countrys?.Any(entry => entry == "ALL" || entry == country) != true)
            return;

        // With a target of 50 and a minimum of 60, build 45 gets the box without a refusal at
        // every check, build 55 gets the reminder once the delay has passed, and build 60 gets
        // nothing.
        if (Config.versionCode < rule.target_version_and)
        {
            ForceUpdateBox.Setup().Show(isNothanks: false);
        }
        else if (Config.versionCode < rule.min_version_and
            && TimeManager.CaculateTime(LastTimeShowForceUpdate, Time.Now) >= rule.time_delay_show)
        {
            ForceUpdateBox.Setup().Show(isNothanks: true);
            LastTimeShowForceUpdate = Time.Now;
        }
    }

    /// <summary>
    /// The event holds on to this component, so OnDestroy has to take the handler off again.
    /// </summary>
    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnFirstFrame() => Init();

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string sceneName)
    {
        if (sceneName == SceneName.HOME_SCENE)
            InitHome();
    }
}
