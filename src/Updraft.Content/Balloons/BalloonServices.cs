/*
 * Registers a mission's tow rope and its aerostat manager, which gets the balloon template.
 */
using Updraft.Content.Scenes;
using Updraft.Engine.Graphics;
using Updraft.Game.World.Balloons;

namespace Updraft.Content.Balloons;

/// <summary>The balloons of a mission, and the player's rope.</summary>
public static class BalloonServices
{
    public static void AddTo(SceneWiring wiring)
    {
        // One renderer serves both: the rope line wraps it, and the service's object carries it.
        var line = new LineRenderer { Width = 0.03f, Color = Palette.Sand };
        wiring.Service(new TowRope { Line = new RopeLine(line, strainedColor: Palette.Red) }).Object.Add(line);
        wiring.Service(new AerostatManager { BallonTemplate = Balloon.Template });
    }
}
