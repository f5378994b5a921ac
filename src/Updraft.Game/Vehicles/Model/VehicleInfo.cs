using Updraft.Engine.Animation;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Vehicles.Model;

/// <summary>Everything authored about one kind of vehicle.</summary>
public abstract record VehicleInfo : IInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Vehicle))]
    public required string VehicleName { get; init; }

    public VehiclePrototype Prototype { get; init; }
    public Kindred Kindred { get; init; } = Kindred.None;

    /// <summary>The player's top speed with no driving skill, in km/h.</summary>
    public float MinSpeedLimit { get; init; }

    /// <summary>The player's top speed with full driving skill, in km/h.</summary>
    public float MaxSpeedLimit { get; init; }

    public required int DefaultHealth { get; init; }

    /// <summary>In kilograms.</summary>
    public required float Mass { get; init; }

    /// <summary>Width, height and length.</summary>
    public Vector3 VehicleDimensions { get; init; } = Vector3.One;

    public required Template Model { get; init; }
    public required Template DestroyedModel { get; init; }

    /// <summary>The paint schemes of which a new vehicle gets one.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.VehicleColorsName))]
    public string[] VehicleColors { get; init; } = [];

    /// <summary>The smoke and fire that show damage, if any.</summary>
    public VehicleDamageEffectParametrs? DamageEffectParametrs { get; init; }

    /// <summary>The impulse above which a collision throws the occupants out; 0 for never.</summary>
    public float DropRagdollImpulseThreshold { get; init; }

    /// <summary>The same for collisions that meet one of the model's drop-ragdoll colliders.</summary>
    public float DropRagdollWithTagImpulseThreshold { get; init; }

    /// <summary>Whether everybody falls off when one occupant dies.</summary>
    public bool DropRagdollNPCIfDie { get; init; }

    /// <summary>Whether only some of the shots that meet the seated player hurt.</summary>
    public bool DamagePlayerByProbability { get; init; }

    public bool HidePlayerHat { get; init; } = true;

    /// <summary>For walking up to the vehicle and getting in.</summary>
    public AnimatorController? GotoVehiclePlayerAnimator { get; init; }

    public AnimatorController? InVehiclePlayerAnimator { get; init; }
    public AnimatorController? DefaultInVehicleNPCAnimator { get; init; }

    /// <summary>For the people whom the default one does not suit.</summary>
    public CustomInVehicleNPCAnimator[] CustomInVehicleNPCAnimators { get; init; } = [];

    public string GetName() => VehicleName;

    public AnimatorController? GetInCarNPCAnimator(string npcName) =>
        CustomInVehicleNPCAnimators.FirstOrDefault(custom => custom.NPCName == npcName)?.CustomAnimatorController
        ?? DefaultInVehicleNPCAnimator;

    /// <summary>The status of a new, unharmed vehicle of this kind.</summary>
    public VehicleStatus CreateStatus(int id, Vector3 position, Quaternion rotation, VehiclePalette palette = default)
    {
        var status = NewStatus(id);
        status.CurrentHealth = DefaultHealth;
        status.LastWorldPosition = position;
        status.LastWorldRotation = rotation;
        status.CurrentVehiclePalette = palette;
        return status;
    }

    protected abstract VehicleStatus NewStatus(int id);
}

/// <summary>How one kind of person sits in one kind of vehicle.</summary>
public sealed record CustomInVehicleNPCAnimator(string NPCName, AnimatorController CustomAnimatorController);
