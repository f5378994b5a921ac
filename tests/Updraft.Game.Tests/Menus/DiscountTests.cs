/*
 * Checks the percentage that OfferPanelUIController.CalculateDiscount gives for an old and a new
 * price.
 */
using Updraft.Game.Menus.Offers;

namespace Updraft.Game.Tests.Menus;

public sealed class DiscountTests
{
    /// <summary>
    /// From 1000 to 730 is 27 percent, cut to 25. From 999 to 700 is 29.93, yet it counts as 30. An
    /// old price of 0 gives 100.
    /// </summary>
    [Theory]
    [InlineData(1000, 700, 30)]
    [InlineData(1000, 730, 25)]
    [InlineData(999, 700, 30)]
    [InlineData(0, 500, 100)]
    public void TheDiscountIsCutDownToAMultipleOfFive(int oldPrice, int newPrice, int percent) =>
        Assert.Equal(percent, OfferPanelUIController.CalculateDiscount(oldPrice, newPrice));
}
