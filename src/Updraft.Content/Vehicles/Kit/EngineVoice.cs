namespace Updraft.Content.Vehicles.Kit;

/// <summary>The kinds of engine, numbered as their sounds are.</summary>
enum EngineVoice
{
    Sports = 1,
    Small = 2,
    V8 = 3,
    Diesel = 4,
    Motorcycle = 5,
}
