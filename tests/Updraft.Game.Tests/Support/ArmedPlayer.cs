/*
 * Builds a game context around the weapons that the game's own Arsenal recipe wires up, adds the
 * real managers for inventory and storage, and hands out beans by interface. Game is created by
 * its initialiser before the constructor body runs, so Start can use it there.
 */
using NSubstitute;
using Updraft.Content.Items;
using Updraft.Content.Scenes;
using Updraft.Content.Weapons;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Tests.Support;

/// <summary>A new player's real inventory, shooting and belongings. The body, the camera and the world are substitutes.</summary>
public sealed class ArmedPlayer : IDisposable
{
    readonly GlobalContext context;

    /// <summary>
    /// The extra components join the same context, so they can replace what would otherwise be
    /// substitutes.
    /// </summary>
    public ArmedPlayer(params Component[] others)
    {
        var wiring = new SceneWiring(Stage.Active, "Arsenal");
        Arsenal.AddTo(wiring);
        context = Game.Start(
            wiring.Holders,
            [
                .. TestGame.SaveService(), GameDatabases.Service(), new SlotsManager(), new StatsManager(), new InputManager(),
                new StorageManager { DefaultEquips = StartingItems.All }, new PoolManager(), new RuntimeGeneratorID(),
                new UniversalDialer(), .. others,
            ]);
        // Comes after Start because the substitute is fetched from the context; unset, it would
        // answer false and the player would count as dead.
        Body.IsAlive().Returns(true);
    }

    public TestGame Game { get; } = new();
    public IInventoryManager Inventory => Bean<IInventoryManager>();
    public IStorageManager Storage => Bean<IStorageManager>();
    public IPlayerManager Body => Bean<IPlayerManager>();
    public string Held => Inventory.GetCurrentWeaponInfo().WeaponName;

    public T Bean<T>() where T : class => context.GetBean<T>();

    public void Dispose() => Game.Dispose();
}
