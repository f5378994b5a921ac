/*
 * Checks that SkillUIController sells the next level a player lacks, even if ownership changed
 * while its screen was away. The substitutes act as a small shop: the database lists three levels
 * from Level, and the storage answers from the owned set, which purchases and the test itself
 * extend. Show opens the screen and selects the skill, which must come before an upgrade because
 * it fills shown with the SkillInfo that the view was last given.
 */
using NSubstitute;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Skills;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

/// <summary>One skill of three levels, of which the player owns the first.</summary>
public sealed class SkillUpgradeTests : IDisposable
{
    const string Stat = StatTypes.MaxHP;

    readonly TestGame game = new();
    readonly SkillUIController controller = new();
    readonly HashSet<string> owned = [SkillIds.Of(Stat, 1)];
    readonly IStorageManager storage;
    SkillInfo shown = null!;

    public SkillUpgradeTests()
    {
        var context = game.Start(controller);
        var database = context.GetBean<IDatabaseManager>();
        database.GetAllInfoByShopCategory<StatSkillInfo>(ShopCategory.SkillPower).Returns([.. Enumerable.Range(1, 3).Select(Level)]);
        database.Contains(Stat).Returns(true);
        database.GetInfo<StatTypeInfo>(Stat).Returns(new StatTypeInfo { StatName = Stat, ValueCurve = Curve.Linear(0, 0, 1, 1) });

        storage = context.GetBean<IStorageManager>();
        // The set is read at each call, so a level added later counts as bought from then on.
        storage.IsItemBought(Arg.Any<string>()).Returns(call => owned.Contains(call.Arg<string>()));
        storage.GetItemCount(CurrencyIds.SkillPoints).Returns(100);
        // Only a count of 1 marks an id as owned, so storing a new balance such as 70 adds nothing
        // to the set.
        storage.When(bought => bought.SetItemCount(Arg.Any<string>(), 1)).Do(call => owned.Add(call.Arg<string>()));
        context.GetBean<ISkillView>().When(view => view.UpdateItem(Arg.Any<SkillInfo>())).Do(call => shown = call.Arg<SkillInfo>());
    }

    public void Dispose() => game.Dispose();

    // A level can come from elsewhere, such as a quest's reward, while the screen is away; it must not be sold again.
    [Fact]
    public void ALevelGainedElsewhereIsCountedWhenTheScreenComesBack()
    {
        Show();
        owned.Add(SkillIds.Of(Stat, 2));
        Show();
        controller.OnSkillUpgrade(shown);

        // Level 3 costs 3 * 10 = 30, and 100 - 30 leaves 70; selling level 2 again would have left
        // 80.
        storage.Received(1).SetItemCount(CurrencyIds.SkillPoints, 70);
        storage.Received(1).SetItemCount(SkillIds.Of(Stat, 3), 1);
        Assert.Equal(3, shown.CurrentUpgrade);
    }

    void Show()
    {
        controller.OnOpen();
        controller.OnSkillSelect(Stat);
    }

    static StatSkillInfo Level(int level) => new()
    {
        ShopCategory = ShopCategory.SkillPower,
        StatSkillName = SkillIds.Of(Stat, level),
        StatTypeName = Stat,
        CurrencyPrice = level * 10,
    };
}
