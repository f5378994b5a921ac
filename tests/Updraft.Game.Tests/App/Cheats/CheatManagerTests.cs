/*
 * Calls four cheats in a development build and in another build, and counts the calls that reach
 * substitute managers. The substitutes are registered in Mocks before the scene context is
 * created, and the storage manager comes from the started global context.
 */
using NSubstitute;
using Updraft.Engine.Hosting;
using Updraft.Game.App.Cheats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Police;

namespace Updraft.Game.Tests.App.Cheats;

public sealed class CheatManagerTests : IDisposable
{
    /// <summary>
    /// Mocks is static, so its entries would otherwise reach the tests that run later.
    /// </summary>
    public void Dispose() => Mocks.ClearMocks();

    /// <summary>Outside a development build the guarded cheats do nothing, but clearing the police and endless ammunition still act.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheGuardedCheatsNeedADevelopmentBuild(bool isDevelopmentBuild)
    {
        // The build kind belongs to the host, so each case needs a game of its own.
        using var game = new TestGame(new Host { IsDevelopmentBuild = isDevelopmentBuild });
        var (police, inventory, player) =
            (Substitute.For<IPoliceManager>(), Substitute.For<IInventoryManager>(), Substitute.For<IPlayerManager>());
        Mocks.Add(typeof(IPoliceManager), police);
        Mocks.Add(typeof(IInventoryManager), inventory);
        Mocks.Add(typeof(IPlayerManager), player);
        var cheats = new CheatManager { TeleportLayerMask = default };
        var storage = game.Start(cheats).GetBean<IStorageManager>();
        new SceneObject("Mission").Add(new SceneContext { SingletonBeanPresetObjects = [TestGame.Holder()], IsTestContext = true });
        game.Frames(1);

        cheats.ResetCriminalPoints();
        cheats.ToggleInfinityAmmo(true);
        cheats.FreezeHp(true);
        cheats.GiveMoney();

        police.Received(1).ResetCriminalPoints();
        inventory.Received(1).ToggleInfinityAmmo(true);
        // Received(0) asserts that no such call was made, which covers the build where the cheat
        // is refused.
        player.Received(isDevelopmentBuild ? 1 : 0).FreezeHp(true);
        storage.Received(isDevelopmentBuild ? 1 : 0).ChangeItemCount(Arg.Any<string>(), 100_000);
    }
}
