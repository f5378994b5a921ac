using Updraft.Content;
using Updraft.Engine.Graphics;

namespace Updraft.Dev.Driving;

/// <summary>Pictures from where the game's own camera never stands.</summary>
public static class Photography
{
    /// <param name="offset">From the subject to the camera.</param>
    public static void ShotFrom(this GameDriver game, string name, Vector3 subject, Vector3 offset, float fieldOfView = 45)
    {
        var camera = new SceneObject("Photographer").Add(new Camera { Depth = 100, FieldOfView = fieldOfView, Layers = Masks.MainView });
        camera.Transform.Position = subject + offset;
        camera.Transform.LookAt(subject);
        game.Shot(name);
        camera.Object.SetActive(false);
        camera.Object.Destroy();
    }
}
