namespace Updraft.Content.City.Plan;

/// <summary>The world heights that the city is built to, in metres.</summary>
public static class Levels
{
    public const float SeaBed = -4;

    /// <summary>Whatever is below this has fallen through the world.</summary>
    public const float Underworld = SeaBed - 2;

    public const float Sea = 3;
    public const float Street = 5;
    public const float Kerb = 0.12f;
    public const float Pavement = Street + Kerb;
    public const float HighestRoof = 88;
    public const float FlightCeiling = 120;
}
