using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks.Flow;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.World.Npcs;

namespace Updraft.Content.Tutorial;

/// <summary>
/// The first three minutes: feet, gun and fists on the ball court, a drive to the town square, and the car's first flight. The
/// tutorial's steps and its quest are both made from the one list, so that they cannot fall out of step.
/// </summary>
public static class Curriculum
{
    /// <summary>The seconds for which the last panel waits for its button.</summary>
    public const float LingerTime = 30;

    static readonly Place Court = Places.TutorialYard;
    static readonly Place Square = Places.TownSquare;

    /// <summary>Beside the square, on the street that the yard opens onto.</summary>
    static readonly Place Kerb = Places.ParkingNear(Square.Offset(14, 18));

    // A lesson's kind of pointer says where its control is (see TutorialScreens.Places): Default at the top left, ForMove at the
    // bottom left, ForShoot and ForFight at the bottom right, ForDriving in the middle (the crosshair among them, whose words
    // so stand up and to the right of it, clear of the task panel and of the person).
    static readonly Lesson[] Lessons =
    [
        new("Welcome", TutorialElementIds.TutorialWelcome) { SetUp = quest => quest.PoliceLookAway().Unhurt() },
        new("Look", TutorialElementIds.TutorialLook, TutorialPointerType.ForDriving),
        new("Move", TutorialElementIds.TutorialMovement, TutorialPointerType.ForMove)
        {
            Exercise = quest => quest.GoTo(Court.Offset(-2, 3.5f), within: 1.6f),
        },
        new("Sprint", TutorialElementIds.TutorialSprint, TutorialPointerType.ForShoot)
        {
            // On in the same direction and back, which leaves the player facing the gate and what comes through it. The far ring
            // lies well within the leash, so that a dash past it is not pulled back to the start.
            Exercise = quest => quest.GoTo(Court.Offset(-2.5f, 10), within: 1.6f).GoTo(Court, within: 1.6f),
        },
        new("Jump", TutorialElementIds.TutorialJump, TutorialPointerType.ForShoot),
        new("Aim", TutorialElementIds.TutorialAim, TutorialPointerType.ForShoot),
        new("Shoot", TutorialElementIds.TutorialShoot, TutorialPointerType.ForShoot)
        {
            Exercise = quest => quest.Intruders(NpcIds.BlackGangster1, NpcIds.Asian1, NpcIds.BlackGangster2).DefeatThem().Wait(1),
        },
        new("Fight", TutorialElementIds.TutorialFight, TutorialPointerType.ForFight)
        {
            Exercise = quest => quest.TakeWeaponBack().Intruders(NpcIds.QuestNPC, NpcIds.QuestNPC2).DefeatThem().Wait(1),
        },
        new("ChangeWeapon", TutorialElementIds.TutorialChangeWeapon, TutorialPointerType.ForShoot),
        new("FindCar", TutorialElementIds.TutorialMiniMap)
        {
            HasGoal = false,
            // It ends near the car and not at the gate, which could be missed, so nobody is at the wheel before the next begins.
            Exercise = quest => quest.Car(VehicleIds.QuestCarBrawler, Places.TutorialStreet).HeadFor(Places.TutorialStreet, within: 8),
        },

        // Getting out on the way leads back to the task before the drive, so the two must be neighbours: the first lesson
        // holds both, and the second only waits for their end.
        new("GetIn", TutorialElementIds.TutorialGetInCar, TutorialPointerType.ForDriving) { SetUp = quest => quest.GetIn().DriveTo(Kerb) },
        new("Drive", TutorialElementIds.TutorialDriving, TutorialPointerType.ForMove) { Exercise = _ => { }, HasGoal = false },
        new("GetOut", TutorialElementIds.TutorialGetOutFromCar, TutorialPointerType.ForShoot),
        new("Belt", TutorialElementIds.TutorialOpenWeaponSelector, TutorialPointerType.ForShoot),
        new("PickBalloonGun", TutorialElementIds.TutorialSelectSidearm, TutorialPointerType.ForDriving),
        new("Balloon", TutorialElementIds.TutorialBalloon, TutorialPointerType.ForShoot) { Exercise = quest => quest.FloatCars() },
        new("Tow", TutorialElementIds.TutorialRope, TutorialPointerType.ForDriving) { Exercise = quest => quest.TowTo(Square).Wait(2) },
        new("Map", TutorialElementIds.TutorialWorldMap) { HasGoal = false },

        // Game time passes only once the map is closed again, by whichever button.
        new("CloseMap", TutorialElementIds.MenuReturnToPlay, TutorialPointerType.ForDriving) { Exercise = quest => quest.Wait(0.6f), HasGoal = false },
    ];

    public static readonly TutorialScenario Scenario =
        new(BaseSceneNames.TutorialMission, [.. Lessons.Select(lesson => lesson.Step)]) { IsGameTutorial = true };

    public static readonly Quest Quest = Lessons
        .Aggregate(new QuestScript(QuestIds.TutorialQuest, "Tutorial", Court) { HasOwnTaskLines = true }, (quest, lesson) => lesson.AddTo(quest))
        .Pays(1)
        .ToQuest();

    /// <summary>The quest's second act, after its reward: the last panel, from which a player who lingers is taken to the city.</summary>
    public static readonly Quest Farewell = new QuestScript(QuestIds.TutorialQuest, "Tutorial", Court)
        .PoliceLookAway().Wait(0.1f).Do(() => new ShowTutorialCom())
        .Wait(LingerTime).Do(() => new RunGameModeTask { ModeType = GameModeType.GlobalGame })
        .ToQuest() with
    { IsRepeatable = true };

    /// <summary>They come for the player from the gate's side of the court, behind where the lessons began.</summary>
    static QuestScript Intruders(this QuestScript quest, params string[] kinds)
    {
        var spawns = kinds.Select((kind, index) => Spawn(kind, Court.Offset(2 * (kinds.Length - 1) - 4 * index, -13)));
        return quest.Do(() => new SpawnQuestNPCTask { SpawnsNPC = [.. spawns] });

        static QwestNPCSpawn Spawn(string kind, Place spot) =>
            new(kind, new Pose(spot.Position, spot.Rotation), NPCBehaviourType.ChaseAndAttackPlayer);
    }
}
