using Updraft.Engine.Graphics;

namespace Updraft.Game.Menus.Currency;

/// <summary>Several items that one ad earns together.</summary>
public sealed record OfferPack(string Id, Sprite Picture, params PackItems[] Items);

/// <summary>One entry of a pack.</summary>
public sealed record PackItems(string ItemName, int Count);
