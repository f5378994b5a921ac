/*
 * Builds the world that the tests of people share: a running game with the real people services, a
 * floor, and substitutes for the rest, such as the player. The constructor registers the player
 * before it starts the game and only then sets up the sectors, which it gets from the started
 * context. Tests put people in by Spawn or Loiter, harm them by Shoot, and move time on through
 * Game. Dispose ends the game and fails the test if any error was recorded.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Content.Items;
using Updraft.Content.People;
using Updraft.Content.Scenes;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.World.Npcs;

/// <summary>The authored people on a bare floor. The player is a substitute who stands at the origin.</summary>
public sealed class StreetRig : IDisposable
{
    public const int PlayerID = 9000;

    readonly GlobalContext context;

    /// <param name="services">Adds further real services, where a substitute would not do.</param>
    public StreetRig(Action<SceneWiring>? services = null)
    {
        var wiring = new SceneWiring(Stage.Active, "People");
        PeopleServices.AddTo(wiring);
        services?.Invoke(wiring);
        var body = Substitute.For<IPlayerPresenter>();
        body.GetTransform().Returns(new SceneObject("Player").Transform);
        var player = Substitute.For<IPlayerManager>();
        player.GetPlayerID().Returns(PlayerID);
        player.GetCurrentPlayerPresenter().Returns(body);
        Mocks.Add<IPlayerManager>(player);

        context = Game.Start(
            wiring.Holders,
            [.. TestGame.SaveService(), GameDatabases.Service(), new PoolManager(), new RuntimeGeneratorID(), new UniversalDialer()]);
        // A substitute would answer false, and people whom no quest holds would be removed within
        // a few frames.
        Bean<ISectorManager>().IsInActiveSector(default).ReturnsForAnyArgs(true);
        // Two metres thick and centred one metre down, so its top is at height 0, where people are
        // spawned by default.
        new SceneObject("Floor") { Layer = Layers.Ground }.Add(new BoxCollider { Size = new(400, 2, 400), Centre = Vector3.Down });
    }

    public TestGame Game { get; } = new();
    public NPCManager People => Bean<NPCManager>();
    public IQuestManager Quests => Bean<IQuestManager>();

    public T Bean<T>() where T : class => context.GetBean<T>();

    /// <summary>
    /// Throws if NPCManager does not hold the id, as with a loiterer who has not been handed over
    /// or a person who was removed.
    /// </summary>
    public NPCContainer Npc(int id) => People.People.Single(npc => npc.ID == id);

    public NPCContainer Spawn(string kind, float x, float z = 0, float y = 0) =>
        Npc(People.SpawnSmartNPC(kind, new Vector3(x, y, z), Quaternion.Identity));

    public int Loiter(string kind, float x) =>
        Bean<IPedestrianManager>().SpawnGuardNPCOnPoint(kind, new Vector3(x, 0, 0), Quaternion.Identity);

    /// <summary>
    /// The direction is zero and the point is the same for everybody, so this is for tests where
    /// the damage and the shooter matter and not the push.
    /// </summary>
    public void Shoot(int id, float damage, int shooter = PlayerID) =>
        Bean<IUniversalDialer>().Dial<IHitReceiverManager>(id).Hit(id, shooter, damage, DamageType.Bullet, Vector3.Up, Vector3.Zero);

    public void Dispose()
    {
        // Copied before the game is torn down and checked after it, so that a failing check cannot
        // leave the game running.
        string[] errors = [.. Game.Errors];
        Game.Dispose();
        Assert.Empty(errors);
    }
}
