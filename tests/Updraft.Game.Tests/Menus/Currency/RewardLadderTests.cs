/*
 * Claims the rows of a three-row RewardLadder one by one and reads their marks back as a string
 * with one letter per row.
 */
using Updraft.Engine.UI;
using Updraft.Game.Menus.Currency;

namespace Updraft.Game.Tests.Menus.Currency;

public sealed class RewardLadderTests
{
    readonly RewardLadder ladder = new([Row(100), Row(200), Row(300)]);

    static RewardLadder.Row Row(int amount) => new(
        amount, new SceneObject("Row").Add(new Button()), new SceneObject("Open"), new SceneObject("Lock"), new SceneObject("Tick"));

    /// <summary>Each row as the player sees it: o for open, t for ticked, l for locked.</summary>
    string Marks() => string.Concat(ladder.Rows.Select(Mark));

    /// <summary>
    /// The first match wins. A row with an open mark but a dead button is not open, and a row with
    /// no mark at all gives '?', which no expected string contains.
    /// </summary>
    static char Mark(RewardLadder.Row row) =>
        row.Button.IsInteractable && row.OpenMark.IsActiveSelf ? 'o'
        : row.TickIcon.IsActiveSelf ? 't'
        : row.LockIcon.IsActiveSelf ? 'l'
        : '?';

    [Fact]
    public void ClaimsOpenTheNextRowAndAFullColumnStaysTickedUntilTheTabIsOpenedAgain()
    {
        ladder.Reopen();
        Assert.Equal("oll", Marks());

        List<string> afterEachClaim = [];
        for (var claim = 0; claim < 3; claim++)
        {
            ladder.PurchaseCurrentButton();
            afterEachClaim.Add(Marks());
        }

        Assert.Equal(["tol", "tto", "ttt"], afterEachClaim);

        ladder.Reopen();
        Assert.Equal("oll", Marks());
        ladder.PurchaseCurrentButton();
        ladder.Reopen();
        // Reopening after a single claim shows the claimed row as locked, not ticked, and the
        // second row stays open.
        Assert.Equal("lol", Marks());
    }
}
