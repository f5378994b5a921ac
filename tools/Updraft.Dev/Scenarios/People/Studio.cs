/*
 * Sets up a bare stage with ground, a collision matrix and one camera, and puts models on it under
 * animators. Creating a studio opens the stage, so it has to come before any model is presented;
 * Present itself is static and keeps nothing.
 */
using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Scenarios.People;

/// <summary>A paved square with a camera, for looking at people away from the city.</summary>
sealed class Studio
{
    const float Width = 300;

    readonly Transform camera;

    public Studio(GameDriver game)
    {
        game.OpenEmptyStage();
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        var ground = new SceneObject("Square") { Layer = Layers.Ground };
        // The box is 2 m high and centred 1 m down, so its top lies at height zero, level with the
        // drawn paving.
        ground.Add(new BoxCollider { Size = new(Width, 2, Width), Centre = Vector3.Down });
        ground.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Model(square =>
                square.With(Palette.Pavement, Surface.Paving).Floor(Vector3.Zero, new Vector2(Width))),
        });
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 35 }).Transform;
    }

    /// <summary>Puts a model under an animator of its own, as a presenter does.</summary>
    public static Animator Present(Template model, AnimatorController controller, Pose pose)
    {
        var presenter = new SceneObject(model.Name);
        presenter.Transform.Pose = pose;
        model.Instantiate(presenter.Transform);
        return presenter.Add(new Animator { Controller = controller });
    }

    /// <summary>
    /// The second argument is an offset from the point, not a place in the world, so the same
    /// framing follows a body wherever it comes to lie.
    /// </summary>
    public void LookAt(Vector3 point, Vector3 from)
    {
        camera.Position = point + from;
        camera.LookAt(point);
    }
}
