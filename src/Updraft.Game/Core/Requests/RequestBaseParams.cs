using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Threading;

namespace Updraft.Game.Core.Requests;

/// <summary>What requests share. Those given the same rate limiter are limited together.</summary>
/// <param name="RetryTimeouts">One time-out for each attempt, in milliseconds.</param>
public sealed record RequestBaseParams(
    IReadOnlyList<int> RetryTimeouts, IJSONSerializer JsonSerializer, RequestSpamChecker SpamChecker, ILogger Logger);
