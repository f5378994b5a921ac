using System.Net;
using System.Text.Json;

namespace Updraft.Game.Core.Requests;

/// <summary>A JSON request with retries and a rate limit. It blocks, so it belongs on the worker thread.</summary>
public abstract class BaseRequest<T>(RequestBaseParams baseParams) where T : BaseResponse, new()
{
    /// <summary>In milliseconds.</summary>
    public const int DefaultTimeout = 10000;

    readonly HttpExchange exchange = new(baseParams.Logger);

    /// <summary>Tries until the status is 200, then calls back on this thread with the last response, good or not.</summary>
    public void PerformReliableRequest(Action<T?> callback)
    {
        var response = PerformAttempts();
        if (response is not { IsOk: true })
            baseParams.Logger.LogError($"{GetType().Name} error. {response?.GetErrorMessage()}");
        callback(response);
    }

    /// <summary>Makes one attempt, with a time-out in milliseconds.</summary>
    protected abstract T PerformRequest(int timeout);

    protected Response DoGetRequest(Uri url, IReadOnlyDictionary<string, string>? headers, int timeout) =>
        exchange.Send(HttpMethod.Get, url, headers, "", timeout);

    protected Response DoPostRequest(Uri url, IReadOnlyDictionary<string, string>? headers, string body, int timeout) =>
        exchange.Send(HttpMethod.Post, url, headers, body, timeout);

    protected Response DoPostRequest(
        Uri url, IReadOnlyDictionary<string, string>? headers, Dictionary<string, string> body, int timeout) =>
        DoPostRequest(url, headers, baseParams.JsonSerializer.Serialize(body), timeout);

    /// <summary>Reads a reply's text; one that is empty or unreadable gives an empty object.</summary>
    protected TReply Deserialize<TReply>(string? json) where TReply : new()
    {
        if (string.IsNullOrEmpty(json))
            return new TReply();

        try
        {
            return baseParams.JsonSerializer.Deserialize<TReply>(json)
                ?? throw new JsonException($"The reply is not a {typeof(TReply).Name}.");
        }
        catch (Exception exception)
        {
            baseParams.Logger.LogError($"{exception.Message}\n{exception.StackTrace}");
            return new TReply();
        }
    }

    T? PerformAttempts()
    {
        T? response = null;
        foreach (var timeout in baseParams.RetryTimeouts)
        {
            if (!baseParams.SpamChecker.TryRequestSend())
                return new T { ErrorMessage = $"Too many requests. Ignoring {typeof(T).Name}" };

            response = PerformRequest(timeout);
            if (response.HttpCode == HttpStatusCode.OK)
                break;
        }

        return response;
    }
}
