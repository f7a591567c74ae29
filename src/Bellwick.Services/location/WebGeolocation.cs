namespace Bellwick.Services;

/// <summary>Asks a web service, which goes by the address that the request comes from.</summary>
public sealed class WebGeolocation(string url) : IGeolocation
{
    const long LargestAnswer = 64 * 1024;
    const float PatienceSeconds = 10;

    public async Task<string> LookUpAsync()
    {
        var request = WebRequest.Get(url, LargestAnswer);
        Time.AfterRealTime(PatienceSeconds, request.Abort);
        await request.Completion;
        return request.Result == WebResult.Success ? request.Text : throw new IOException(request.Error);
    }
}
