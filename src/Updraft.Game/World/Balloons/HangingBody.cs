using System.Runtime.CompilerServices;
using Updraft.Engine.Physics;

namespace Updraft.Game.World.Balloons;

/// <summary>
/// A body that is damped while it hangs from a balloon, with the drags it had before. It may be given a new balloon while
/// the last is still bursting, so it counts them.
/// </summary>
sealed class HangingBody(Body body)
{
    const float AerostatDrag = 1;

    static readonly ConditionalWeakTable<Body, HangingBody> Known = [];

    int balloons;
    float drag;
    float angularDrag;

    public Body Body => body;

    public static HangingBody Hang(Body body)
    {
        var hanging = Known.GetValue(body, key => new HangingBody(key));
        if (hanging.balloons++ == 0)
            (hanging.drag, hanging.angularDrag) = (body.Drag, body.AngularDrag);

        body.Drag = body.AngularDrag = AerostatDrag;
        return hanging;
    }

    public void Release()
    {
        // A prop loses its body when its sector is switched off, which can happen while the balloon bursts.
        if (--balloons == 0 && body.IsAlive())
            (body.Drag, body.AngularDrag) = (drag, angularDrag);
    }
}
