using Updraft.Game.App.Sound;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.World.AiCars.Behaviour;

/// <summary>What the cars' decisions may ask and their actions may touch, besides the car itself.</summary>
[Singleton]
public sealed class CarSurroundings : Component, IBean
{
    [Inject] public readonly IPlayerManager Player = null!;
    [Inject] public readonly IPoliceManager Police = null!;
    [Inject] public readonly IMapManager Map = null!;
    [Inject] public readonly IPathfindManager Paths = null!;
    [Inject] public readonly ITrafficManager Traffic = null!;
    [Inject] public readonly IWaterManager Water = null!;
    [Inject] public readonly IQuestManager Quests = null!;
    [Inject] public readonly ISoundManager Sounds = null!;

    /// <summary>Carries a route from the planner to an autopilot, for whichever car is asking.</summary>
    public List<Vector3> Route { get; } = [];
}
