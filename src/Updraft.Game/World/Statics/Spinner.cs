namespace Updraft.Game.World.Statics;

/// <summary>Turns a piece of scenery about its own z axis, keeping what hangs from it upright.</summary>
public sealed class Spinner : Component
{
    Quaternion rest;

    public required float DegreesPerSecond { get; init; }

    public Transform[] Hanging { get; init; } = [];

    protected override void OnWake() => rest = Transform.LocalRotation;

    protected override void OnFrame()
    {
        var turn = Rotations.Around(Vector3.Forward, Clock.Now * DegreesPerSecond % 360);
        Transform.LocalRotation = rest * turn;
        foreach (var cabin in Hanging)
            cabin.LocalRotation = turn.Inverse();
    }
}
