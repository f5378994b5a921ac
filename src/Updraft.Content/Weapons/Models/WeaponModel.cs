using Updraft.Engine.Graphics;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons.Models;

/// <summary>A model that is built when it is first needed, and every form in which the game shows it.</summary>
sealed class WeaponModel(Action<Workbench> design)
{
    static readonly ModelPortrait SideView = new() { Width = 384, Height = 192, Yaw = 102, Pitch = 8 };

    readonly Lazy<(Mesh Mesh, Vector3? Muzzle, Vector3? Port)> built = new(() =>
    {
        var bench = new Workbench();
        design(bench);
        return (bench.Builder.Build(), bench.Muzzle, bench.Port);
    });

    public ModelPortrait Portrait { get; init; } = SideView;

    /// <summary>The round that sticks out of the weapon while it is loaded.</summary>
    public WeaponModel? Round { get; init; }

    public Mesh Mesh => Round is null ? built.Value.Mesh : field ??= Mesh.Combine([built.Value.Mesh, Round.Mesh]);

    /// <summary>For a weapon that rises from the hand: its icon lays it down, with the tip to the right.</summary>
    public static WeaponModel Upright(Action<Workbench> design) =>
        new(design) { Portrait = SideView with { Pitch = 0, Roll = -68 } };

    public Sprite Icon() => Portrait.Of(Template("Icon"));

    /// <summary>Pools go by name, so each use of a model needs a name of its own.</summary>
    public Template Template(string name) => new(name, root =>
    {
        root.Add(new MeshRenderer { Mesh = built.Value.Mesh });
        if (Round is not null)
            root.AddChild("Round").Add(new WeaponRoundPseudoTag()).Object.Add(new MeshRenderer { Mesh = Round.Mesh });
        if (built.Value.Muzzle is { } muzzle)
            root.AddChild("Muzzle", muzzle).Add(new WeaponMuzzlePseudoTag());

        // Shells fly to the right, and a launcher's blast goes backwards.
        if (built.Value.Port is { } port)
            root.AddChild("Port", port, Rotations.Yaw(port.Z < -0.3f ? 180 : 90)).Add(new WeaponSubShootVFXPseudoTag());
    });
}
