using System.Globalization;
using System.Text.Json;

namespace Bellwick.Services;

/// <summary>Answers with the region that the system is set to, and asks nobody.</summary>
public sealed class LocalGeolocation : IGeolocation
{
    public Task<string> LookUpAsync() =>
        Workers.Run(() => JsonSerializer.Serialize(new { country = RegionInfo.CurrentRegion.TwoLetterISORegionName }));
}
