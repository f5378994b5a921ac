/*
 * Fells a ragdoll on an empty stage in five ways and checks that it settles, lies low, holds
 * together and gets up. One studio serves the whole run, while each fall presents a fresh model,
 * strikes it through the delegate passed in and waits for its bodies to slow down. The same rig
 * then goes on to the getting-up step, and the model is destroyed before the next fall begins.
 */
using Updraft.Content;
using Updraft.Content.Characters;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Characters.Posing;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Models;

namespace Updraft.Dev.Scenarios.People;

sealed class RagdollScenario() : Scenario(
    "people-ragdoll", "A ragdoll that is run over, shot or shoved stays whole, comes to rest and gets up")
{
    /// <summary>Metres per second below which a fallen person may get up.</summary>
    const float Resting = 0.1f;

    protected override void Play(GameDriver game)
    {
        var studio = new Studio(game);
        Fall(game, studio, "run-over", patience: 9, _ => RunOver());
        Fall(game, studio, "shot", patience: 6, rig => Push(rig, HumanBone.LeftLowerArm, new Vector3(0, 0, -250)));
        Fall(game, studio, "shoved", patience: 3.5f, rig => Push(rig, HumanBone.Chest, new Vector3(10, 0, -70)));
        Fall(game, studio, "tripped", patience: 3.5f, rig => Push(rig, HumanBone.Chest, new Vector3(0, 0, 70)));
        Fall(game, studio, "fainted", patience: 6, _ => { });
    }

    static void Push(Rig rig, HumanBone bone, Vector3 impulse) =>
        rig[bone].Object.Get<Body>().ApplyForce(impulse, ForceKind.Impulse);

    static void RunOver()
    {
        var car = new SceneObject("Car") { Layer = Layers.Vehicle };
        car.Transform.Position = new Vector3(0.2f, 0.6f, -3);
        car.Add(new BoxCollider { Size = new(1.8f, 0.8f, 4) });
        // Without gravity the box keeps its height, with its underside 0.2 m above the ground (0.6
        // less half of 0.8). Unhindered, it covers 10 m in its half second, from 3 m on one side
        // of the figure to 7 m on the other.
        car.Add(new Body { Mass = 1500, UsesGravity = false }).Velocity = Vector3.Forward * 20;
        car.Destroy(afterSeconds: 0.5f);
    }

    static void Fall(GameDriver game, Studio studio, string name, float patience, Action<Rig> strike)
    {
        var animator = Studio.Present(NpcModels.ById[NpcIds.SimpleMan1].Ragdoll, RagdollControllers.StandUp, Pose.Identity);
        var rig = animator.Object.FindInChildren<Rig>()!;
        var bodies = rig.Object.Get<ModelHelper>().Rigidbodies;
        rig.Assume(Stance.AtEase.ToPose());
        strike(rig);
        game.Wait(0.5f);
        studio.LookAt(rig[HumanBone.Hips].Position, from: new Vector3(3.5f, 1.6f, 1));
        game.Shot($"{name}-falling");

        // The half second waited before the first picture is not in this count, so the report adds
        // it: 1.2 s here is reported as 1.7 s.
        var seconds = game.WaitUntil(() => bodies.All(body => body.Velocity.Length() < Resting), patience);
        game.Report($"{name}: at rest after {seconds + 0.5f:0.0} s");
        studio.LookAt(rig[HumanBone.Hips].Position, from: new Vector3(2.5f, 2.2f, 1));
        game.Shot($"{name}-at-rest");

        game.Expect(bodies.All(body => body.Transform.Position.Y is > 0 and < 0.6f), "every limb to lie on the ground");
        // The first bone in the list is left out. Each of the others must lie within 7 cm of its
        // offset in the skeleton, so a joint that was pulled apart fails here by name.
        foreach (var bone in HumanBones.All.Skip(1))
            game.ExpectNear(
                0, Vector3.Distance(rig.Skeleton.Offset(bone), rig[bone].LocalPosition), 0.07f, $"the gap at the {bone}");

        GetUp(game, animator, rig, name);
        animator.Object.Destroy();
        game.Frames(1);
    }

    static void GetUp(GameDriver game, Animator animator, Rig rig, string name)
    {
        animator.Transform.Position = rig[HumanBone.Hips].Position.Flat();
        // Hips that face level or downwards mean he lies on his chest. The flag is set before the
        // trigger, so that it already holds when the controller is told to rise.
        animator.SetBool("StandUpFromChest", rig[HumanBone.Hips].Forward.Y <= 0);
        animator.SetTrigger("StandUp");
        game.Wait(1);
        game.Shot($"{name}-rising");
        game.Wait(1);
        game.ExpectNear(Anatomy.Skull, rig[HumanBone.Head].Position.Y, 0.02f, "the height of the head after getting up");
    }
}
