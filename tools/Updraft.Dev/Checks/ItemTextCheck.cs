/*
 * Gathers the text keys of each record in the database and reports those that translate to an
 * empty string, passing over keys that are empty themselves.
 */
using Updraft.Content.Items;
using Updraft.Dev.Driving;
using Updraft.Game.App.Localization;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Stats;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Dev.Checks;

/// <summary>Finds the records whose title or description would show as a blank, and the vehicles without a name.</summary>
sealed class ItemTextCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var texts = game.Bean<ILocalizationManager>();
        return
            from record in game.Bean<IDatabaseManager>().GetAllInfoByType<IInfo>()
            from key in TextKeysOf(record)
            where key != "" && texts.Translate(key) == ""
            select $"{record.GetName()}: there is no text '{key}'";
    }

    /// <summary>
    /// A vehicle's key is worked out from its name, the others are read from the record. Kinds of
    /// record not listed here give no keys, so they are not reported.
    /// </summary>
    static string[] TextKeysOf(IInfo record) => record switch
    {
        ShopItemInfo item => [item.TitleKey, item.DescriptionKey],
        CurrencyInfo currency => [currency.TitleKey],
        StatTypeInfo stat => [stat.TitleKey],
        VehicleInfo vehicle => [ItemTexts.Title(vehicle.VehicleName)],
        _ => [],
    };
}
