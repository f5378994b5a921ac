using Updraft.Game.App.GameModes;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Pickups;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Missions.Quests;

/// <summary>The services through which tasks reach the game. Tasks are made during play, so nothing is injected into them.</summary>
public sealed class QuestReferencesContainer : Component, IBean
{
    [Inject] public readonly IQuestManager QuestManager = null!;
    [Inject] public readonly QuestChecks Checks = null!;
    [Inject] public readonly QuestZone Zone = null!;
    [Inject] public readonly QuestVehicles Vehicles = null!;
    [Inject] public readonly QuestCargo Cargo = null!;
    [Inject] public readonly QuestPeople People = null!;
    [Inject] public readonly QuestStaging Staging = null!;

    [Inject] public readonly IPlayerManager PlayerManager = null!;
    [Inject] public readonly IPoolManager PoolManager = null!;
    [Inject] public readonly IPickupManager PickupManager = null!;
    [Inject] public readonly ISmartCarManager SmartCarManager = null!;
    [Inject] public readonly ISectorManager SectorManager = null!;
    [Inject] public readonly IDialogView DialogView = null!;
    [Inject] public readonly IPanelManager PanelManager = null!;
    [Inject] public readonly ITimeScaleManager TimeScaleManager = null!;
    [Inject] public readonly IGameModeManager GameModeManager = null!;
    [Inject] public readonly ITutorialManager TutorialManager = null!;

    /// <summary>Lets go of all that a quest has put into the world, and undoes all that it has switched.</summary>
    public void ResetQuestState()
    {
        Vehicles.Reset();
        Cargo.Reset();
        People.ReleaseSpawnedQuestNPCs();
        Staging.Reset();
        Zone.RemoveQuestZone();
        Checks.Reset();
    }
}
