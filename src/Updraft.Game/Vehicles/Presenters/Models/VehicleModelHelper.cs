using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Vehicles.Presenters.Models;

/// <summary>On the root of a vehicle's model: what its presenter needs to find there. A wreck needs no more than this.</summary>
public class VehicleModelHelper : Component
{
    /// <summary>At most two, the driver's first.</summary>
    public VehicleSit[] Seats { get; init; } = [];

    public required Collider[] AllColliders { get; init; }

    /// <summary>Those on which a lighter blow throws the occupants out.</summary>
    public Collider[] DropRagdollColliders { get; init; } = [];

    public CollisionEnterRouter[] CollisionEnterRouters { get; init; } = [];
    public required Transform DamageParticlePoint { get; init; }
    public Renderer[] ColorizedParts { get; init; } = [];

    public void ApplyColorToModel(VehiclePalette palette)
    {
        foreach (var part in ColorizedParts)
        {
            part.Overrides.Set(MaterialKey.PrimaryTint, palette.ColorRedChannel);
            part.Overrides.Set(MaterialKey.SecondaryTint, palette.ColorGreenChannel);
        }
    }

    /// <summary>Has the contacts of the model's colliders reported to a presenter, or to nobody.</summary>
    public void RouteCollisionsTo(ICollisionEnter? receiver)
    {
        foreach (var router in CollisionEnterRouters)
            router.CollisionEnterReciever = receiver;
    }
}
