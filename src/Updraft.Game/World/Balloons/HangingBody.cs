using Updraft.Engine.Physics;

namespace Updraft.Game.World.Balloons;

/// <summary>A body that is damped while it hangs from a balloon, with the drags it had before.</summary>
readonly record struct HangingBody(Body Body, float Drag, float AngularDrag)
{
    const float AerostatDrag = 1;

    public static HangingBody Hang(Body body)
    {
        var hanging = new HangingBody(body, body.Drag, body.AngularDrag);
        body.Drag = AerostatDrag;
        body.AngularDrag = AerostatDrag;
        return hanging;
    }

    public void Release()
    {
        // A prop loses its body when its sector is switched off, which can happen while the balloon bursts.
        if (!Body.IsAlive())
            return;

        Body.Drag = Drag;
        Body.AngularDrag = AngularDrag;
    }
}
