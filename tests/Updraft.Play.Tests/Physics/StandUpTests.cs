using Updraft.Content;
using Updraft.Content.Characters;
using Updraft.Content.Characters.Controllers;
using Updraft.Engine.Animation;
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Models;

namespace Updraft.Play.Tests.Physics;

/// <summary>
/// A person knocked flat on his back on the street, his feet towards the north, gets up by himself, with something low over
/// his shins or not.
/// </summary>
public sealed class StandUpTests : IDisposable
{
    static readonly Vector3 Street = new(400, 5, 500);

    /// <summary>Half the room, in metres, that his standing body takes up from a step above his heels.</summary>
    static readonly Vector3 StandingRoomHalfSize = new(0.3f, 0.7f, 0.3f);

    readonly GameLoop game = new(new Host { Time = new ManualTime { FrameLength = 0.02 } });
    readonly SceneObject person;
    readonly ModelHelper model;

    public StandUpTests()
    {
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        var ground = new SceneObject("Ground") { Layer = Layers.Ground, Transform = { Position = Street } };
        ground.Add(new BoxCollider { Size = new(80, 4, 80), Centre = new(0, -2, 0) });

        // Laid on his back, his heels at the root and his head to the south.
        person = new SceneObject("Person");
        person.Transform.Pose = new Pose(Street + Vector3.Up * 0.3f, Rotations.Euler(-90, 0, 0));
        model = NpcModels.ById.Values.First().Ragdoll.Instantiate(person.Transform).Get<ModelHelper>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>A car's sill or a bench over his shins, its underside clear of his feet and its edge short of his hips.</summary>
    public static TheoryData<string, int, float> Overhangs => new()
    {
        { "open street", -1, 0 },
        { "a car", Layers.Vehicle, 0.35f },
        { "a bench", Layers.Scenery, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Overhangs))]
    public void HeStandsOnTheStreetAndInsideNothing(string over, int layer, float underside)
    {
        if (layer >= 0)
        {
            var thing = new SceneObject(over) { Layer = layer };
            thing.Transform.Position = Street + new Vector3(0, underside + 0.6f, 1.3f);
            thing.Add(new BoxCollider { Size = new(2, 1.2f, 3.4f) });
        }

        var heels = Settle();
        var getUp = new GetUp(person.Get<Animator>(), person.Transform, model);
        person.Add(new Rising { Controller = getUp });
        for (var frame = 0; frame < 300 && !getUp.HasStood; frame++)
            game.RunFrame();

        Assert.True(getUp.HasStood, $"he is still down beside {over}");
        var feet = person.Transform.Position;
        Assert.InRange(feet.Y - Street.Y, -0.02f, 0.05f);
        Assert.Empty(Inside(feet));
        if (layer < 0)
            Assert.InRange(Vector3.Distance(feet.Flat(), heels.Flat()), 0, 0.6f);
    }

    /// <summary>Lets him come to rest, and tells where his heels lie.</summary>
    Vector3 Settle()
    {
        person.Add(new Animator { Controller = RagdollControllers.StandUp });
        for (var frame = 0; frame < 150; frame++)
            game.RunFrame();
        return (model.GetBoneTransform(HumanBone.LeftFoot)!.Position + model.GetBoneTransform(HumanBone.RightFoot)!.Position) / 2;
    }

    /// <summary>The names of what a body standing there would be inside.</summary>
    string[] Inside(Vector3 feet)
    {
        var found = new Collider[8];
        var middle = feet + Vector3.Up * (0.3f + StandingRoomHalfSize.Y);
        var count = Overlap.Box(middle, StandingRoomHalfSize, Quaternion.Identity, Masks.Footing, found, Triggers.Ignore);
        return [.. found.Take(count).Where(IsNotHis).Select(other => other.Object.Name)];

        bool IsNotHis(Collider other) => !other.Transform.IsWithin(person.Transform);
    }

    sealed class GetUp(Animator animator, Transform root, ModelHelper model)
        : BaseRagdollController(animator, root, model, Masks.Footing)
    {
        public bool HasStood { get; private set; }

        protected override bool AdditionalStandUpCondition() => true;

        protected override void OnFailWakeupAttempt() { }

        protected override void EndStandUp() => HasStood = true;
    }

    sealed class Rising : Component
    {
        public required BaseRagdollController Controller { get; init; }

        protected override void OnFrame() => Controller.ProcessUpdate();

        protected override void OnLateFrame() => Controller.ProcessLateUpdate();
    }
}
