namespace Updraft.Content.City.Plan;

/// <summary>A part of the city with a look, a crowd and a sound of its own.</summary>
public enum Quarter
{
    Downtown,
    OldTown,
    Market,
    Suburbs,
    Seafront,
    Docks,
    Park,
    Forest,
    Base,
    Airfield,
}
