/*
 * Sets up the yard on which the vehicle tests show their vehicles. The constructor starts a test
 * game with the pools and wrecks and lays the ground; Show then takes a presenter from the pool
 * and gives it a status and a context. A test must dispose of the garage, which ends the game and
 * checks it for errors.
 */
using Updraft.Content;
using Updraft.Content.Vehicles;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Wrecks;

namespace Updraft.Game.Tests.Vehicles;

/// <summary>Real pools, presenters, models and wrecks on a flat yard; the services around them are substitutes.</summary>
sealed class Garage : IDisposable
{
    public const int VehicleId = 7;

    readonly GlobalContext context;

    public Garage()
    {
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        // Game, Pools and Wrecks already exist here, as property initialisers run before the
        // constructor's body.
        context = Game.Start(Pools, Wrecks);
        // The box is 4 m thick with its centre 2 m down, so its top lies at height 0.
        new SceneObject("Yard") { Layer = Layers.Ground }.Add(new BoxCollider
        {
            Size = new(900, 4, 900),
            Centre = Vector3.Down * 2,
        });
    }

    public TestGame Game { get; } = new();
    public PoolManager Pools { get; } = new();
    public DestroyedVehiclesManager Wrecks { get; } = new() { DestroyedVehiclePresenter = VehiclePresenters.Wreck };

    /// <summary>
    /// Each status gets the same vehicle id, by which crash reports are matched. An id that is not
    /// in the catalogue exactly once throws.
    /// </summary>
    public static VehicleStatus StatusOf(string id, Vector3 position = default, float heading = 0) =>
        VehicleCatalogue.All.Single(info => info.VehicleName == id).CreateStatus(VehicleId, position, Rotations.Yaw(heading));

    public T Bean<T>() where T : class => context.GetBean<T>();

    public T Show<T>(Template<T> template, VehicleStatus status, VessorContext? scene = null) where T : VehiclePresenter
    {
        var presenter = Pools.GetFromPool<T>(template);
        presenter.Show(scene ?? context, status);
        return presenter;
    }

    public void Dispose()
    {
        // The errors are copied before the game goes and asserted after, so that a failure does
        // not prevent the clean-up.
        var errors = Game.Errors.ToList();
        Game.Dispose();
        Assert.Empty(errors);
    }
}
