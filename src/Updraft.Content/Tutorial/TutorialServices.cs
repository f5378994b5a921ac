using Updraft.Content.City.Plan;
using Updraft.Content.Scenes;
using Updraft.Content.Screens;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.World.Npcs;

namespace Updraft.Content.Tutorial;

/// <summary>Installs the tutorial: its service and overlay for the whole run, and what only its own mission has.</summary>
public static class TutorialServices
{
    /// <summary>The metres from the yard within which the drive takes place, with room for a wrong turn.</summary>
    const float OutingDistance = 320;

    /// <summary>
    /// The metres from the start within which the lessons on foot keep the player: as far as the yard's far wall, so that a dash
    /// past a ring is never pulled back, and half way along the passage out through the gate.
    /// </summary>
    const float YardLeash = 20;

    /// <summary>What would only distract, or lead away from the lessons.</summary>
    static readonly string[] HiddenControls = ["Shop", "Phone", "LevelUp", "FreeCash", "FreeGems", "Consumables"];

    /// <summary>What somebody presses to get past the welcome, which should not fire a shot.</summary>
    static readonly string[] WithheldControls = ["Jump", "Aim", "Shoot"];

    public static void AddToMenu(SceneWiring wiring)
    {
        wiring.Service(new TutorialManager { Scenarios = [Curriculum.Scenario] });
        TutorialScreens.AddOverlay(wiring.Holder("TutorialCanvas").AddScreenCanvas(SortOrders.Tutorial));
    }

    public static void AddToMission(SceneWiring wiring, Canvas canvas)
    {
        TutorialAgents.AddTo(canvas);
        var hud = canvas.Object.Control("Hud");
        var (completePanel, completeButton) = TutorialScreens.AddCompletePanel(wiring, hud.Get<UiRect>());
        completePanel.Add(new HideQuestPoint { QuestPoint = hud.Control("QuestDescription") });
        // The lessons start over by themselves.
        hud.Control("QuestFailedPanel").Add(new CloseQuestDuringTutorial());

        wiring.Service(new GroundedQuestCar { FreedAt = TutorialElementIds.TutorialOpenWeaponSelector });
        wiring.Service(new TutorialDataGet
        {
            GamePlayButtons = [.. WithheldControls.Select(canvas.Object.Control("OnFootControls").Control)],
            ReturnsAt = TutorialElementIds.TutorialLook,
        });
        wiring.Service(new TutorialNew
        {
            Quest = Curriculum.Quest,
            Farewell = Curriculum.Farewell,
            TutCompleteBtnClick = completeButton,
            PlayerPosTut = PoseOf(Places.TutorialYard),
            MaxAllowedDistance = YardLeash,
            WeaponId = WeaponIds.G71Quest,
            ThingsToHideDuringTutorial = [.. HiddenControls.Select(canvas.Object.Control)],
            QuestSpawnNPC = wiring.Scene.Add("Onlookers", active: false).Add(new SpawnQuestNPCTask1
            {
                SpawnsNPC = [Onlooker(NpcIds.OldWoman1, 9), Onlooker(NpcIds.OldMan1, 10.2f)],
            }),
            Outing = (TutorialElementIds.TutorialMiniMap, OutingDistance),
        });
    }

    static QwestNPCSpawn Onlooker(string kind, float right) =>
        new(kind, PoseOf(Places.TutorialYard.Offset(right, 10).Turned(215)), NPCBehaviourType.QuestActor1);

    static Pose PoseOf(Place place) => new(place.Position, place.Rotation);
}
