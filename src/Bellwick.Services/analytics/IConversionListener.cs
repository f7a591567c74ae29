namespace Bellwick.Services;

/// <summary>Hears where an install, or an opening of the app, came from.</summary>
public interface IConversionListener
{
    void OnConversionData(string data);

    void OnConversionDataFailure(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);
}
