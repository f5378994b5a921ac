/*
 * Gives paint schemes constant ids whose text equals the constant's name, with no group in front.
 * Renaming a constant leaves its text as it was, so data that holds the old id still matches.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The paint schemes of vehicles.</summary>
public static class VehicleColorIds
{
    public const string Cheer = "Cheer";
    public const string Warm = "Warm";
    public const string Exciting = "Exciting";
    public const string Impulse = "Impulse";
    public const string Love = "Love";
    public const string Intense = "Intense";
    public const string Wealth = "Wealth";
    public const string Royalty = "Royalty";
    public const string Secure = "Secure";
    public const string Nature = "Nature";
    public const string Tranquil = "Tranquil";
    public const string VipTessarinSport = "VipTessarinSport";
    public const string RedOdyssey = "RedOdyssey";
}
