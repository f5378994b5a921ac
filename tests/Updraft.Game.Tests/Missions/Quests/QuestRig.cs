/*
 * Builds a running quest service for the tests of this namespace. The constructor starts the real
 * quest components in a TestGame, then gives the substitutes around them the answers that quests
 * depend on. A test passes the scripts to be offered to the constructor, or starts one directly
 * with Start, then reports events to Quests and lets time pass through Game. Disposing the rig
 * also checks that the game recorded no errors.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Scripting;
using Updraft.Content.Screens.Hud;
using Updraft.Content.Screens.Kit;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Startup;
using Updraft.Game.App.Time;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.Missions.Quests;

/// <summary>The real quest service, dialog and pools, in a world of substitutes.</summary>
sealed class QuestRig : IDisposable
{
    readonly GlobalContext context;
    /// <summary>
    /// People and cars draw from this one counter, so their ids never coincide, and starting at 100
    /// keeps them apart from small ids that tests write out, such as 7 or 99.
    /// </summary>
    int nextId = 100;

    public QuestRig(params QuestScript[] offered)
    {
        var holder = TestGame.Holder();
        var canvas = holder.AddChild("Canvas", active: false).AddScreenCanvas(SortOrders.Game);
        Panels = QuestNotices.Panels(canvas.Box());
        // This is static state that outlives a rig, so it is set each time, before the services
        // start.
        DataController.SelectedMode = QuestManager.QuestMode;
        context = Game.Start(
            [holder],
            [
                .. TestGame.SaveService(), new PoolManager(), new PanelManager(), new TimeScaleManager(),
                DialogScreen.AddTo(canvas, holder.AddChild("Target").Transform),
                Quests, new QuestReferencesContainer(), new QuestActors(), new QuestRewards(), new QuestChecks(), new QuestZone(),
                new QuestPeople(), new QuestCargo(), new QuestStaging { ClearAreaMask = Masks.Clearable },
                new QuestVehicles { GreenArrow = new SceneObject("Green"), RedArrow = new SceneObject("Red") },
                new QuestStartPoints { QuestLines = [.. offered.Select(script => QuestLines.Line(MapIconType.StartQuestPoint, script))] },
            ]);

        // Returns the key itself, so tests can compare shown text with a key. The answers are set
        // only after Game.Start, because the beans come from the context it returns.
        Bean<ILocalizationManager>().Translate("").ReturnsForAnyArgs(call => call.Arg<string>());
        Bean<INPCManager>().SpawnSmartNPC("", default, default).ReturnsForAnyArgs(_ => nextId++);
        Bean<ISmartCarManager>().SpawnSmartCarEmpty("", default, default).ReturnsForAnyArgs(_ => nextId++);
        // The method fills the caller's list instead of returning one. Copying ActiveSectors at
        // each call lets a test change the active sectors midway.
        Bean<ISectorManager>().When(sectors => sectors.GetAllActiveSectors(Arg.Any<List<int>>()))
            .Do(call =>
            {
                var sectors = call.Arg<List<int>>();
                sectors.Clear();
                sectors.AddRange(ActiveSectors);
            });
        Player.IsAlive().Returns(true);
        Player.GetCurrentPlayerPresenter().GetTransform().Returns(holder.Transform);
    }

    /// <summary>
    /// Initializers run before the constructor's body, which already needs Game and Quests.
    /// </summary>
    public TestGame Game { get; } = new();

    public QuestManager Quests { get; } = new();

    public QuestPanels Panels { get; }

    /// <summary>Every place lies in sector 0 unless a test says otherwise.</summary>
    public List<int> ActiveSectors { get; } = [0];

    public QuestReferencesContainer World => Quests.References;

    public IPlayerManager Player => Bean<IPlayerManager>();

    /// <summary>A quest with no tasks yet.</summary>
    public static QuestScript Script(Place start = default, string id = QuestIds.Robbery) => new(id, "Test", start);

    public T Bean<T>() where T : class => context.GetBean<T>();

    /// <summary>
    /// Starts the quest at once, without a start point or a pop-up.
    /// </summary>
    public void Start(QuestScript script) => Quests.StartQuest(script.ToQuest());

    /// <summary>
    /// Only reports to the quest service that the player killed a gangster; nothing changes in the
    /// NPC manager.
    /// </summary>
    public void Kill(int id) => Quests.NpcKilledAction(id, Player.GetPlayerID(), default, FractionType.Gangster);

    public void Dispose()
    {
        // The errors are copied before the game is disposed and asserted after it, so a failing
        // check still leaves the game disposed.
        string[] errors = [.. Game.Errors];
        Game.Dispose();
        Assert.True(errors is [], string.Join('\n', errors));
    }
}
