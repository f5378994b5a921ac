/*
 * Sends requests over real HTTP to a LoopbackServer and checks retries, error reports, rate
 * limiting and the posted body. Each timeout passed to Params allows one attempt, and the request
 * stops at the first good reply. PerformReliableRequest calls back before it returns, so
 * AskTheTime can read the single response at once. A test's requests share one limiter, whose
 * minute passes when the test moves ManualTime on.
 */
using System.Net;
using NSubstitute;
using Updraft.Engine.Hosting;
using Updraft.Game.Core.Requests;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Threading;
using Updraft.Game.Tests.Support;
using static Updraft.Game.Tests.Core.Requests.LoopbackServer;

namespace Updraft.Game.Tests.Core.Requests;

public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// Short bounds the attempt that is meant to fail, so a stalled reply costs little; Long leaves
    /// a slow machine room where a reply is due.
    /// </summary>
    const int Short = 1000;
    const int Long = 30000;

    /// <summary>
    /// 86400000 milliseconds are 24 * 60 * 60 * 1000, one day past the Unix epoch, hence 2 January
    /// 1970.
    /// </summary>
    static readonly string OneDay = Reply("""{"message":86400000}""");

    readonly ManualTime time = new();
    readonly TestGame game;
    readonly ILogger logger = Substitute.For<ILogger>();
    readonly RequestSpamChecker limiter = new();

    public RequestTests() => game = new TestGame(new Host { Time = time });

    /// <summary>
    /// In turn: an error status, a reply that is no HTTP, silence after the request, a body cut off
    /// after 6 of 20 promised bytes, and the same cut with the connection left open, which only the
    /// timeout can end.
    /// </summary>
    public static TheoryData<string> Failures =>
    [
        Reply("", status: 503),
        "not HTTP at all\r\n\r\n",
        Stall,
        Reply("""{"mess""", claimedLength: 20),
        Reply("""{"mess""", claimedLength: 20) + Stall,
    ];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedAttemptIsLoggedAndTheNextOneRuns(string failure)
    {
        using var server = new LoopbackServer(failure, OneDay, OneDay);
        GetTimeResponse response = AskTheTime(server, Short, Long, Long);

        Assert.True(response.IsOk);
        Assert.Equal(new DateTime(1970, 1, 2), response.DateTimeUTC);
        // The second attempt succeeds, so the third timeout and reply stay unused.
        Assert.Equal(2, server.Requests.Count);
        Assert.StartsWith("GET /getTime_1_0 ", server.Requests[1]);
        Assert.Contains("Token: secret", server.Requests[1]);
        logger.Received(1).LogError(Arg.Is<string>(line => line.Contains($"{server.Address}")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{broken")]
    [InlineData("""{"message":0}""")]
    public void AReplyWithoutATimeIsDeliveredAsNotOk(string body)
    {
        using var server = new LoopbackServer(Reply(body));
        GetTimeResponse response = AskTheTime(server, Long, Long);

        // A 200 ends the request even when its body is useless, so the second timeout is not used.
        // A time of 0 counts as none.
        Assert.Equal((false, HttpStatusCode.OK), (response.IsOk, response.HttpCode));
        logger.Received(1).LogError("GetTimeRequest error. HTTP code: 200, ");
    }

    [Fact]
    public void TheEleventhAttemptInAMinuteIsRefusedUnsent()
    {
        // Ten failed attempts of one request fill the limit. The refused one must not connect, or
        // it would use up the OneDay reply that the last request needs.
        using var server = new LoopbackServer([.. Enumerable.Repeat(Reply("", status: 500), 10), OneDay]);
        Assert.Equal("HTTP code: 0, ", AskTheTime(server, [.. Enumerable.Repeat(Long, 10)]).GetErrorMessage());
        Assert.Equal("Too many requests. Ignoring GetTimeResponse", AskTheTime(server, Long).ErrorMessage);

        time.Date += TimeSpan.FromSeconds(61);
        Assert.True(AskTheTime(server, Long).IsOk);
    }

    [Fact]
    public void APostSendsItsMapAsJson()
    {
        using var server = new LoopbackServer(OneDay);
        new Greeting(Params(Long), server.Address).PerformReliableRequest(_ => { });

        string request = Assert.Single(server.Requests);
        Assert.StartsWith("POST ", request);
        Assert.Contains("Content-Type: application/json", request);
        Assert.EndsWith("""{"say":"hello","$type":"map<string,string>"}""", request);
    }

    RequestBaseParams Params(params int[] timeouts) => new(timeouts, new JSONSerializer(), limiter, logger);

    GetTimeResponse AskTheTime(LoopbackServer server, params int[] timeouts)
    {
        List<GetTimeResponse?> responses = [];
        new GetTimeRequest(Params(timeouts), server.Address, new Dictionary<string, string> { ["Token"] = "secret" })
            .PerformReliableRequest(responses.Add);
        return Assert.Single(responses)!;
    }

    sealed class Greeting(RequestBaseParams baseParams, Uri url) : BaseRequest<GetTimeResponse>(baseParams)
    {
        readonly Dictionary<string, string> body = new() { ["say"] = "hello" };

        protected override GetTimeResponse PerformRequest(int timeout) =>
            Deserialize<GetTimeResponse>(DoPostRequest(url, null, body, timeout).Content);
    }
}
