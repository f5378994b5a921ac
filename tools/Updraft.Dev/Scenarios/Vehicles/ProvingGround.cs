using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Scenarios.Vehicles;

/// <summary>A bare plain with a kerb and a slope on it.</summary>
static class ProvingGround
{
    const float SlopeDegrees = 12;

    public static readonly Pose Start = new(Vector3.Zero);

    /// <summary>Faces a kerb at an angle, thirty metres away.</summary>
    public static readonly Pose BeforeKerb = new(new(-1500, 0, -1530), heading: 20);

    /// <summary>Faces uphill.</summary>
    public static readonly Pose OnSlope = new(new(1500, 20, -1500), Rotations.Euler(-SlopeDegrees, 0, 0));

    public static void Open(GameDriver game)
    {
        game.OpenEmptyStage();
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        AddSlab(Start, 4000);
        AddSlab(new Pose(new(-1500, 0.15f, -1400)), 200);
        AddSlab(OnSlope, 60);
    }

    static void AddSlab(Pose top, float width) => new SceneObject("Ground") { Layer = Layers.Ground, Transform = { Pose = top } }
        .Add(new BoxCollider { Size = new(width, 4, width), Centre = Vector3.Down * 2 });
}
