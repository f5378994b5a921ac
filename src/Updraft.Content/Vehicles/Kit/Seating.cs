using Updraft.Game.Player.Humanoids;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>A kind of seat: where its occupant's hands and feet go, measured from the cushion for the right side.</summary>
sealed record Seating(Vector3 Hand, Vector3 HandAngles, Vector3 Foot, Vector3 Knee)
{
    const float SwingsPerSecond = 3;
    const float OccupantRadius = 0.28f;
    const float OccupantHeight = 0.95f;

    public static readonly Seating Car =
        new(new(0.17f, 0.42f, 0.38f), new(-20, 0, 0), new(0.14f, -0.16f, 0.66f), new(0.2f, 0.6f, 0.5f));
    public static readonly Seating Bike =
        new(new(0.3f, 0.32f, 0.6f), new(15, 0, 75), new(0.25f, -0.47f, 0.1f), new(0.35f, 0.1f, 0.7f));

    /// <summary>Waist-deep in a tank, with his hands on the rim.</summary>
    public static readonly Seating Hatch =
        new(new(0.36f, 0.27f, 0.24f), new(0, 0, 80), new(0.12f, -0.75f, 0.1f), new(0.15f, -0.4f, 0.6f));

    /// <param name="doorPoint">On the ground beside the vehicle.</param>
    /// <param name="door">The hinge at the door's front edge, if there is a door.</param>
    public VehicleSit AddTo(SceneObject root, SitPosition place, Vector3 cushion, Vector3 doorPoint, Transform? door = null)
    {
        const float OpenAngle = 75;

        var seat = root.AddChild($"{place}Seat", cushion);
        return new VehicleSit
        {
            Root = seat,
            SitPositionEnum = place,
            SitPosition = seat.Transform,
            OpenPosition = root.Point($"{place}DoorPoint", doorPoint),
            DamageCheckSitPosition = seat.Point("Occupant", Vector3.Zero),
            DamageCheckCylinderRadius = OccupantRadius,
            DamageCheckCylinderHeight = OccupantHeight,
            DoorJoint = door,
            SpeedOpen = door is null ? 0 : SwingsPerSecond,
            MaxOpenAngle = doorPoint.X < 0 ? OpenAngle : -OpenAngle,
            HumanoidIKFollowTargets = place == SitPosition.Driver ? AddLimbTargets(seat) : new(),
        };
    }

    HumanoidIKFollowTargets AddLimbTargets(SceneObject seat)
    {
        var left = new Vector3(-1, 1, 1);
        return new HumanoidIKFollowTargets
        {
            LeftHand = seat.AddChild("LeftHand", Hand * left, Rotations.Euler(HandAngles * -left)).Transform,
            RightHand = seat.AddChild("RightHand", Hand, Rotations.Euler(HandAngles)).Transform,
            LeftFoot = seat.Point("LeftFoot", Foot * left),
            RightFoot = seat.Point("RightFoot", Foot),
            LeftKnee = seat.Point("LeftKnee", Knee * left),
            RightKnee = seat.Point("RightKnee", Knee),
        };
    }
}
