namespace Updraft.Game.Core.Requests;

/// <summary>The time service's answer.</summary>
public sealed class GetTimeResponse : BaseResponse
{
    /// <summary>Unix time in milliseconds.</summary>
    public long Message { get; init; }

    public override bool IsOk => base.IsOk && Message > 0;

    public DateTime DateTimeUTC => DateTime.UnixEpoch.AddMilliseconds(Message);
}
