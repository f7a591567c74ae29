namespace Bellwick.Services;

/// <summary>Finds out where the device is.</summary>
public interface IGeolocation
{
    /// <summary>A JSON object with the text field "country".</summary>
    /// <exception cref="IOException">There is no answer.</exception>
    Task<string> LookUpAsync();
}
