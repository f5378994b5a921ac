using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Water;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The player flying: a third axis besides the stick, and an engine that gives out as soon as it is wet.</summary>
public abstract class FlyingPlayerActor : DrivingPlayerActor
{
    /// <summary>The metres above the seat at which water stops the machine.</summary>
    const float WaterOffset = 0.3f;

    public required Airspace Airspace { get; init; }

    /// <summary>A helicopter's lift or an aeroplane's throttle, from -1 to 1.</summary>
    protected float VerticalInput { get; private set; }

    public override bool IsCanShoot() => Vehicle is not null;

    public override float GetVehicleHP() => Status.CurrentHealth;

    public override float GetVehicleMaxHP() => Status.Info.DefaultHealth;

    /// <summary>His colliders are off in the seat, so no blast can find him.</summary>
    public override void PlayerExplode(Vector3 explosionDirection, DamageType damageType, float force, ForceKind applyForceMode) =>
        throw new NotImplementedException("A blast reaches a pilot only through his machine.");

    protected override void OnTakeControls(LiveVehicle vehicle)
    {
        VerticalInput = 0;
        Listen(InputType.VerticalHelicopter, value => VerticalInput = value);
    }

    protected override void Drive(LiveVehicle vehicle)
    {
        if (Water.GetWaterInteractionType(Body.Transform.Position + Vector3.Up * WaterOffset) == WaterInteractionType.None)
            Fly();
    }

    /// <summary>A closed cockpit has no room to stand.</summary>
    protected override bool StepsDownBeside => true;

    /// <summary>One physics step, out of the water.</summary>
    protected abstract void Fly();
}
