/*
 * Builds the currency records that GameDatabases puts into the currency database; prices refer to
 * them by id.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Items;

/// <summary>What prices are paid in.</summary>
public static class Currencies
{
    public static readonly CurrencyInfo[] All =
    [
        Currency(CurrencyIds.Money, Icons.Money),
        Currency(CurrencyIds.Gems, Icons.Gem),
        Currency(CurrencyIds.SkillPoints, Emblem.Of(Palette.Violet, Icons.Skills)),
    ];

    /// <summary>
    /// The title key follows from the id, so a new currency needs a text under its own "/Title"
    /// key.
    /// </summary>
    static CurrencyInfo Currency(string id, Sprite icon) => new() { CurrencyName = id, TitleKey = ItemTexts.Title(id), Icon = icon };
}
