using Updraft.Engine.Graphics;

namespace Updraft.Game.App.SceneScripts;

/// <summary>Turns a flat thing to face the main camera, a few times a second.</summary>
public sealed class FaceCamera : Component
{
    const float Period = 0.2f;

    float countdown = Period;

    protected override void OnFrame()
    {
        countdown -= Clock.Delta;
        if (countdown > 0 || Camera.Main is not { } camera)
            return;

        Transform.Rotation = camera.Transform.Rotation;
        countdown = Period;
    }
}
