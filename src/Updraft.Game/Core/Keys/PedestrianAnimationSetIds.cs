namespace Updraft.Game.Core.Keys;

/// <summary>The manners in which pedestrians walk and stand about.</summary>
public static class PedestrianAnimationSetIds
{
    public const string Standard = "Standard";
    public const string Phone = "Phone";
    public const string Smoke = "Smoke";
    public const string Boxer = "Boxer";
    public const string Gangster = "Gangster";
}
