namespace Updraft.Game.Core.Storage;

/// <summary>Paying from the player's storage.</summary>
public static class Spending
{
    /// <summary>Takes the price if the player has that much, and otherwise changes nothing.</summary>
    public static bool TrySpend(this IStorageManager storage, string currency, int price)
    {
        var balance = storage.GetItemCount(currency);
        if (balance < price)
            return false;

        storage.SetItemCount(currency, balance - price);
        return true;
    }
}
