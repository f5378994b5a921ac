using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Serialization;

namespace Updraft.Game.Core.Requests;

/// <summary>A typed reply. The properties of a derived class are read from the reply's JSON.</summary>
public abstract class BaseResponse
{
    [JsonIgnore] public HttpHeaders? Headers { get; set; }

    /// <summary>0 when there was no reply.</summary>
    [JsonIgnore] public HttpStatusCode HttpCode { get; set; }

    public string? ErrorMessage { get; set; }

    [JsonIgnore] public virtual bool IsOk => HttpCode == HttpStatusCode.OK;

    public string GetErrorMessage() => $"HTTP code: {(int)HttpCode}, {ErrorMessage}";
}
