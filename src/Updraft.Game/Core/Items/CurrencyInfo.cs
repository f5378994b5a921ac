using Updraft.Engine.Graphics;

namespace Updraft.Game.Core.Items;

/// <summary>Something that prices are paid in. It is not itself for sale.</summary>
public sealed record CurrencyInfo : IInfo
{
    public required string CurrencyName { get; init; }
    public string TitleKey { get; init; } = "";
    public Sprite? Icon { get; init; }

    public string GetName() => CurrencyName;
}
