/*
 * Runs one HTTP call synchronously and gives back a Response even when an exception is thrown, so
 * callers check the error or status instead of catching. Send builds the message, waits for the
 * headers, then reads the body, all under one deadline. A local tracks the stage reached, and the
 * catch returns it as the error code.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using Updraft.Game.Core.Threading;

namespace Updraft.Game.Core.Requests;

/// <summary>Sends one blocking JSON request, and turns every way in which it can fail into a logged error code.</summary>
sealed class HttpExchange(ILogger logger)
{
    /// <summary>
    /// Shared by all exchanges; its own time-out is off because each call brings its deadline as a
    /// token.
    /// </summary>
    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <param name="timeout">Milliseconds for the whole exchange, the reply's body included.</param>
    public Response Send(HttpMethod method, Uri url, IReadOnlyDictionary<string, string>? headers, string body, int timeout)
    {
        var failure = ErrorCode.RequestError;
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = CreateRequest(method, url, headers, body);
            using var reply = Client.Send(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            reply.EnsureSuccessStatusCode();

            // The headers came with a success status, so a later exception, such as the deadline
            // passing mid-read, counts as a body failure.
            failure = ErrorCode.ResponseStreamError;
            var content = reply.Content.ReadAsStringAsync(deadline.Token).GetAwaiter().GetResult();
            return new Response(ErrorCode.NoError, reply.StatusCode, reply.Headers, content);
        }
        catch (Exception exception)
        {
            var subject = failure == ErrorCode.ResponseStreamError ? $"BlockingRequest: no response stream. URL: {url}" : $"{url}";
            logger.LogError($"{subject}\n{exception.Message}\n{exception.StackTrace}");
            return new Response(failure);
        }
    }

    static HttpRequestMessage CreateRequest(HttpMethod method, Uri url, IReadOnlyDictionary<string, string>? headers, string body)
    {
        var content = new StringContent(body, new MediaTypeHeaderValue(MediaTypeNames.Application.Json));
        var request = new HttpRequestMessage(method, url) { Content = content };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            // Add appends to a name already present, such as one differing only in case; removing
            // first lets the last value win.
            request.Headers.Remove(name);
            request.Headers.Add(name, value);
        }

        return request;
    }
}
