using System.Runtime.CompilerServices;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Screens.Showcase;

/// <summary>The glyphs of the shop's and the skills' categories that the kit has none for, drawn in the same manner.</summary>
public static class CategoryIcons
{
    public static readonly Sprite Blade = Named();
    public static readonly Sprite SubmachineGun = Named();
    public static readonly Sprite Shotgun = Named();
    public static readonly Sprite Rifle = Named();
    public static readonly Sprite MachineGun = Named();
    public static readonly Sprite Cap = Named();
    public static readonly Sprite Trousers = Named();
    public static readonly Sprite Shoe = Named();
    public static readonly Sprite Watch = Named();

    static Sprite Named([CallerMemberName] string name = "") => Icons.Load($"Screens/Showcase/Icons/{name}.svg");
}
