using System.Net;
using System.Net.Http.Headers;

namespace Updraft.Game.Core.Requests;

/// <summary>The raw result of one HTTP exchange. After a failure the status is 0 and only the error is set.</summary>
public sealed record Response(ErrorCode Error, HttpStatusCode StatusCode = 0, HttpHeaders? Headers = null, string? Content = null);

/// <summary>Why a request failed, if it did.</summary>
public enum ErrorCode
{
    NoError = 0,

    /// <summary>No reply came, or one with an error status.</summary>
    RequestError = 1,

    /// <summary>The reply's body could not be read.</summary>
    ResponseStreamError = 2,
}
