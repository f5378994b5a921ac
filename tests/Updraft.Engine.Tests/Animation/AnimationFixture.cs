/*
 * Gives animation tests a game loop with an Animator on one object and a Rig on its child. Tests
 * build poses, clips and controllers with the static helpers, advance the game with Frame or Play,
 * and read the outcome from the rig. Dispose ends the game loop.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Animation;

/// <summary>A running game, a stick figure, and clips that can be told apart by the height of the hips.</summary>
public abstract class AnimationFixture : IDisposable
{
    protected static readonly Skeleton Stick = new(JointOf, rightGrip: new Vector3(-0.03f, -0.1f, 0));

    readonly GameLoop game = new();

    protected AnimationFixture()
    {
        Animator = new SceneObject("Presenter").Add(new Animator());
        Rig = Rig.AddTo(Animator.Object.AddChild("Model"), Stick);
    }

    protected Animator Animator { get; }

    protected Rig Rig { get; }

    protected float Height => Rig[HumanBone.Hips].LocalPosition.Y;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BodyPose At(float height) => new() { HipsPosition = Vector3.UnitY * height };

    /// <summary>
    /// Its only frame holds the hips at one height, so Height tells which clip is playing.
    /// </summary>
    protected static AnimationClip Still(float height, float length = 1) =>
        new($"Still{height}", length) { Loops = true, Frames = [At(height)] };

    protected static AnimatorController Playing(AnimatorParameter[] parameters, params AnimatorState[] states) =>
        new("Test") { Parameters = parameters, Layers = [new() { States = states, HasIKPass = true }] };

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected void Frame() => game.RunFrame();

    protected void Play(float seconds)
    {
        // Counts sixty frames to the second: 0.5 runs 30. Rounding keeps a float error in the
        // product from adding a frame.
        for (var i = 0; i < MathF.Round(seconds * 60); i++)
            Frame();
    }

    /// <summary>
    /// Relies on the order of HumanBone. Bones between Head and RightUpperArm mirror their opposite
    /// across x. Down the right arm, y goes 1.45, 1.15, 0.85; down the leg 0.9, 0.5, 0.1, and then
    /// stays at 0.
    /// </summary>
    static Vector3 JointOf(HumanBone bone) => bone switch
    {
        <= HumanBone.Head => new(0, 1 + 0.15f * (int)bone, 0),
        < HumanBone.RightUpperArm => JointOf(bone.Opposite()) * new Vector3(-1, 1, 1),
        < HumanBone.RightUpperLeg => new(0.2f, 1.45f - 0.3f * (bone - HumanBone.RightUpperArm), 0),
        _ => new(0.1f, MathF.Max(0, 0.9f - 0.4f * (bone - HumanBone.RightUpperLeg)), 0),
    };
}
