/*
 * Checks how people get out of places where no body can be: inside cars, walled in, or below the
 * world. Each test spawns somebody in the StreetRig, puts them or their surroundings in a bad
 * spot, runs a few frames or seconds, and reads their state and position. How they are rescued
 * depends on whether they stand or lie limp, and, when limp, on whether they may be removed.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.Tests.World.Npcs;

public sealed class LostBodyTests : IDisposable
{
    readonly StreetRig street = new();

    public void Dispose() => street.Dispose();

    [Fact]
    public void SomebodyBroughtIntoPlayInsideTwoCarsAndAPoleStandsInFreeRoomBeside()
    {
        // At 1.9 m wide, the cars span -0.35 to 1.55 and -1.65 to 0.25 along X, and the pole
        // -0.025 to 0.225, so all three cover the spot at 0 where the officer is spawned.
        Car(new(0.6f, 0.8f, 0));
        Car(new(-0.7f, 0.8f, 0.4f));
        var pole = new SceneObject("TrafficLight") { Layer = Layers.Scenery, Transform = { Position = new(0.1f, 2, 0.1f) } };
        pole.Add(new BoxCollider { Size = new(0.25f, 4, 0.25f) });
        street.Game.Frames(1);

        var officer = street.Spawn(NpcIds.Jo, 0);
        street.Game.Wait(1);

        Assert.Equal(NPCState.Smart, officer.CurrentState);
        // The box tested stays clear of the floor, so the ground under the officer's feet is not
        // taken for an obstacle.
        Assert.False(
            Overlap.AnyInBox(officer.Position + new Vector3(0, 0.95f, 0), new(0.25f, 0.6f, 0.25f), Quaternion.Identity,
                Masks.DoorObstacles, Triggers.Ignore),
            $"Still in the cars or the pole at {officer.Position}.");
        // The roofs lie at 0.8 + 0.7 = 1.5 m, so this rules out an officer who was freed by being
        // lifted onto a car.
        Assert.InRange(officer.Position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void SomebodyWalledInAllRoundGoesOnWaiting()
    {
        // A solid block from -3 to 3 each way and from the ground up to 3 m, with the spawn point
        // in its middle.
        var shed = new SceneObject("Shed") { Layer = Layers.Scenery, Transform = { Position = new(0, 1.5f, 0) } };
        shed.Add(new BoxCollider { Size = new(6, 3, 6) });
        street.Game.Frames(1);

        var boxedIn = street.Spawn(NpcIds.Jo, 0);
        // Twice as long as the officer between the cars was given, so still waiting here is not
        // merely a matter of time.
        street.Game.Wait(2);

        Assert.True(boxedIn.CurrentState == NPCState.Waiting, $"{boxedIn.CurrentState} at {boxedIn.Position}");
    }

    [Fact]
    public void SomebodyOnTheirFeetWhoSinksUnderTheWorldIsStoodBackWhereTheyWereAtRest()
    {
        var npc = street.Spawn(NpcIds.Jo, 3);
        street.Game.Wait(1);
        // The cast holds only while the person is on their feet and shown by the smart presenter;
        // otherwise it throws.
        var body = ((SmartNPCPresenter)npc.Presenter).Rigidbody;
        var stood = npc.Position;

        body.Transform.Position = new(3, Levels.SeaBed - 10, 0);
        street.Game.Frames(2);

        Assert.True(Vector3.Distance(stood, npc.Position) < 0.1f, $"At {npc.Position}, having stood at {stood}.");
        // The speed of the fall must not be kept, or the person would be moving again as soon as
        // they are put back.
        Assert.True(body.Velocity.Length() < 1, $"Still moving at {body.Velocity}.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALimpPasserByFlungOutOfTheWorldIsTakenAwayAndAQuestActorStoodUp(bool passerBy)
    {
        var npc = street.Spawn(NpcIds.Jo, 3);
        // This flag is all that sets the two cases apart: who may be removed is dropped, who may
        // not has to be recovered.
        street.People.SetNPCRemovableInactiveSector(npc.ID, passerBy);
        street.People.DropNPCToRagdoll(npc.ID, Vector3.Zero);
        street.Game.Wait(0.5f);

        // Every limb gets the greatest speed its body allows, straight down, so that the whole
        // body leaves the world together and is not held back by a slower limb.
        foreach (var limb in npc.Limbs)
            limb.Velocity = new(0, -limb.MaxSpeed, 0);
        street.Game.Frames(2);

        if (passerBy)
        {
            Assert.DoesNotContain(npc, street.People.People);
        }
        else
        {
            Assert.Contains(npc, street.People.People);
            Assert.False(npc.IsLimp);
            // Being upright is not enough: the actor must also be within half a metre of street
            // level.
            Assert.True(npc.Position.Y is > -0.5f and < 0.5f, $"{npc.CurrentState} at {npc.Position}");
        }
    }

    static void Car(Vector3 centre)
    {
        var car = new SceneObject("Car") { Layer = Layers.Vehicle, Transform = { Position = centre } };
        car.Add(new BoxCollider { Size = new(1.9f, 1.4f, 4.4f) });
        car.Add(new Body { Mass = 1300 });
    }
}
