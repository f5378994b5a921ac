using Updraft.Content.Vehicles;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Vehicles;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Tests.World.Npcs;

/// <summary>
/// Somebody facing forward is struck from ahead by a body that moves at him, far too slowly for the force of the blow to knock
/// him down, unless it is fast.
/// </summary>
public sealed class RunDownTests : IDisposable
{
    readonly Garage garage = new();

    public void Dispose() => garage.Dispose();

    [Theory]
    [InlineData("standing", "car", 0.6f, true)]
    [InlineData("standing", "car", 0.4f, false)]
    [InlineData("standing", "car", -0.6f, false)]
    [InlineData("standing", "crate", 0.6f, false)]
    [InlineData("limp", "car", 0.6f, false)]
    [InlineData("limp", "car", 4, true)]
    public void OnlyAVehicleThatBearsDownOnSomebodyStandingFirmKnocksHimDownSlowly(
        string person, string striker, float speedAtHim, bool knocksDown)
    {
        var own = new SceneObject("Person");
        var ownCollider = own.Add(new CapsuleCollider());
        if (person == "limp")
            own.Add(new Body { UsesGravity = false });

        var body = striker == "car"
            ? garage.Show(VehiclePresenters.DummyCar, Garage.StatusOf(VehicleIds.Van, Vector3.Forward * 3)).PresenterBody
            : new SceneObject("Crate").Add(new Body { Mass = 1500, UsesGravity = false });
        var bumper = body.Object.AddChild("Bumper").Add(new BoxCollider());
        body.Velocity = Vector3.Back * speedAtHim;

        var blow = new Contact(
            ownCollider, bumper, body.Velocity, Vector3.Zero, new ContactPoint(Vector3.Zero, Vector3.Back));

        Assert.Equal(knocksDown, NPCDamage.IsKnockedDown(blow, Vector3.Forward, out _));
    }
}
