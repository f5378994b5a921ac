/*
 * Supplies the keys that BuffInfo.BuffName may hold, collected through
 * SelectiveStringTagsContainer.Buff.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The timed buffs.</summary>
public static class BuffIds
{
    public const string Immortal = "Buff/Immortal";
    public const string Timelapse = "Buff/Timelapse";
    public const string Speedup = "Buff/Speedup";
}
