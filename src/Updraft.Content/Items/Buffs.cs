using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Items;

/// <summary>The timed buffs. No screen lists them and no rule grants them, so they have no price, picture or words.</summary>
public static class Buffs
{
    public static readonly BuffInfo[] All =
    [
        Buff(BuffIds.Immortal, seconds: 15),
        Buff(BuffIds.Timelapse, seconds: 10),
        Buff(BuffIds.Speedup, seconds: 30),
    ];

    static BuffInfo Buff(string id, float seconds) => new() { BuffName = id, Duration = seconds, ShopCategory = ShopCategory.Buff };
}
