namespace Updraft.Game.Core.Requests;

/// <summary>Asks a remote service for the time, which the player cannot set as they can the device's clock.</summary>
public sealed class GetTimeRequest(RequestBaseParams baseParams, Uri service, IReadOnlyDictionary<string, string>? authTokenHeader)
    : BaseRequest<GetTimeResponse>(baseParams)
{
    const string Path = "getTime_1_0";

    protected override GetTimeResponse PerformRequest(int timeout)
    {
        var reply = DoGetRequest(new Uri(service, Path), authTokenHeader, timeout);
        var response = Deserialize<GetTimeResponse>(reply.Content);
        response.Headers = reply.Headers;
        response.HttpCode = reply.StatusCode;
        return response;
    }
}
