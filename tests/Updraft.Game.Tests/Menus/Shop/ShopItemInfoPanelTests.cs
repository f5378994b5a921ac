/*
 * Fills a ShopItemInfoPanel with bare widgets, gives it one item through Init and checks which
 * parts are switched on. The item is the same hat each time; only the number owned and the
 * player's level change.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Shop;

/// <summary>What the item panel offers for an item, with no ad service about.</summary>
public sealed class ShopItemInfoPanelTests : IDisposable
{
    /// <summary>
    /// Serves both as the hat's level and as the player's level in the rows where it is reached,
    /// which shows that an equal level is enough.
    /// </summary>
    const int Required = 10;

    readonly TestGame game = new();
    readonly SceneObject root = new("Panel");
    readonly ShopItemInfoPanel panel;

    /// <summary>
    /// Built in the constructor because Part and Figure are instance methods that hang their
    /// objects under root, which the field initializers have already made.
    /// </summary>
    public ShopItemInfoPanelTests() => panel = root.Add(new ShopItemInfoPanel
    {
        Icon = Part<Image>(),
        CaptionText = Part<Label>(),
        DescriptionText = Part<Label>(),
        PerksText = Part<Label>(),
        StatViews = [],
        Price = Figure(),
        Requirement = Figure(),
        Count = Figure(),
        AmmoTotalCount = Figure(),
        AmmoClipCountText = Part<Label>(),
        PriceAmmoText = Part<Label>(),
        BuyButton = Part<Button>(),
        BuyRewardedButton = Part<Button>(),
        BuyAmmoButton = Part<Button>(),
        EquipButton = Part<Button>(),
        UnequipButton = Part<Button>(),
        FullNote = root.AddChild("Full"),
    });

    public void Dispose() => game.Dispose();

    // The level that an item asks for is shown whenever the player is below it, even on an item that a reward already gave.
    [Theory]
    [InlineData(0, 1, true, false)]
    [InlineData(0, Required, false, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(1, Required, false, false)]
    public void ThePanelShowsTheRequirementWhileLockedAndBothBuyButtonsWhileForSale(
        int count, int level, bool isRequirementShown, bool isForSale)
    {
        // Not owned at level 1 shows the requirement alone, and not owned at level 10 shows both
        // buy buttons. Owned at level 10 shows neither.
        panel.Init(Item(count, level));

        Assert.Equal(
            (isRequirementShown, isForSale, isForSale),
            (panel.Requirement.Root.IsActiveSelf, panel.BuyButton.Object.IsActiveSelf, panel.BuyRewardedButton.Object.IsActiveSelf));
    }

    static ShopItemInfoView Item(int count, int level) =>
        ShopEntries.Of(new Hat { ShopCategory = ShopCategory.Body, LvlRequier = Required }, count, level);

    /// <summary>
    /// Children may share a name, as the labels do; the panel gets each by reference.
    /// </summary>
    T Part<T>() where T : Component, new() => root.AddChild(typeof(T).Name).Add(new T());

    IconLabel Figure()
    {
        var figure = root.AddChild("Figure");
        return new(figure, figure.AddChild("Icon").Add(new Image()), figure.AddChild("Text").Add(new Label()));
    }

    /// <summary>
    /// The least that a shop item needs here: a name.
    /// </summary>
    sealed record Hat : ShopItemInfo
    {
        public override string GetName() => "Hat";
    }
}
