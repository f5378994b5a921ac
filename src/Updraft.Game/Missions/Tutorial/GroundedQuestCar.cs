using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.World.Balloons;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>Bursts any balloon on the quest's car until the lessons that need it on the ground are over.</summary>
public sealed class GroundedQuestCar : Component, IBean
{
    [Inject] readonly ITutorialManager tutorialManager = null!;
    [Inject] readonly IAerostatManager aerostatManager = null!;
    [Inject] readonly QuestVehicles vehicles = null!;
    [Inject] readonly QuestCargo cargo = null!;

    /// <summary>The agent from whose step on the car may fly.</summary>
    public required string FreedAt { get; init; }

    protected override void OnFrame()
    {
        if (cargo.IsAttached(vehicles.QuestCarID) && !tutorialManager.HasReached(FreedAt))
            aerostatManager.ForceBlow(vehicles.QuestCarID);
    }
}
