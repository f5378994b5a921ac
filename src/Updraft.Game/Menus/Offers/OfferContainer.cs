namespace Updraft.Game.Menus.Offers;

/// <summary>A weapon and its reduced price. An empty name means no offer.</summary>
public sealed record OfferContainer(string ItemName = "", int NewPrice = 0);
