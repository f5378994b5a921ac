/*
 * Loads a shared set of SVG icons once and hands out the same sprite objects to whatever screen
 * code asks for them. Each field initializer calls Named, which turns the field's own name into a
 * path and passes it to Load, which reads the text and builds a sprite from it. The initializers
 * run together when the type is initialized, so the first use of one icon pays for reading them
 * all. An exception from any of them surfaces as a TypeInitializationException and leaves every
 * field here unusable, not just the one that failed.
 */
using System.Runtime.CompilerServices;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Screens.Kit;

/// <summary>
/// The shared icons: one SVG each in the Icons folder, on a 24-unit grid with round 2.2-unit strokes. They are white, to be tinted
/// where they are used; only the currencies bring their own colours.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Leave the colour out when passing this or Gem to Figure: it then tints the picture white and
    /// the label in the theme's text colour, whereas a given colour goes to both and would tint the
    /// icon too.
    /// </summary>
    public static readonly Sprite Money = Named();
    public static readonly Sprite Gem = Named();

    public static readonly Sprite Back = Named();
    public static readonly Sprite Balloon = Named();
    public static readonly Sprite Bolt = Named();
    public static readonly Sprite Bullets = Named();
    public static readonly Sprite Burst = Named();
    public static readonly Sprite Calendar = Named();
    public static readonly Sprite Car = Named();
    public static readonly Sprite Cart = Named();
    public static readonly Sprite Check = Named();
    public static readonly Sprite ChevronDown = Named();
    public static readonly Sprite ChevronLeft = Named();
    public static readonly Sprite ChevronRight = Named();
    public static readonly Sprite ChevronUp = Named();
    public static readonly Sprite Clock = Named();
    public static readonly Sprite Close = Named();
    public static readonly Sprite Crosshair = Named();
    public static readonly Sprite Dive = Named();
    public static readonly Sprite Drink = Named();
    public static readonly Sprite Enter = Named();
    public static readonly Sprite Exit = Named();
    public static readonly Sprite Fist = Named();
    public static readonly Sprite Flag = Named();
    public static readonly Sprite Gift = Named();
    public static readonly Sprite Globe = Named();
    public static readonly Sprite Heading = Named();
    public static readonly Sprite Heart = Named();
    public static readonly Sprite Helicopter = Named();
    public static readonly Sprite Help = Named();
    public static readonly Sprite Home = Named();
    public static readonly Sprite Info = Named();
    public static readonly Sprite Jump = Named();
    public static readonly Sprite Lock = Named();
    public static readonly Sprite Map = Named();
    public static readonly Sprite Medkit = Named();
    public static readonly Sprite Minus = Named();
    /// <summary>
    /// KeyBadge draws this, MouseRight or MouseWheel in place of a caption, the wheel standing for
    /// Key.None. It tints them with the badge's ink, so they need to stay white like the other
    /// icons.
    /// </summary>
    public static readonly Sprite MouseLeft = Named();
    public static readonly Sprite MouseRight = Named();
    public static readonly Sprite MouseWheel = Named();
    public static readonly Sprite Music = Named();
    public static readonly Sprite Pause = Named();
    public static readonly Sprite Person = Named();
    public static readonly Sprite Phone = Named();
    public static readonly Sprite Pin = Named();
    public static readonly Sprite Pistol = Named();
    public static readonly Sprite Plane = Named();
    public static readonly Sprite Play = Named();
    public static readonly Sprite Plus = Named();
    public static readonly Sprite Radio = Named();
    public static readonly Sprite Restart = Named();
    public static readonly Sprite Rocket = Named();
    public static readonly Sprite Run = Named();
    public static readonly Sprite Scissors = Named();
    public static readonly Sprite Screen = Named();
    public static readonly Sprite Settings = Named();
    public static readonly Sprite Shield = Named();
    public static readonly Sprite Shirt = Named();
    public static readonly Sprite Siren = Named();
    public static readonly Sprite Skills = Named();
    public static readonly Sprite Skip = Named();
    public static readonly Sprite Skull = Named();
    public static readonly Sprite Speaker = Named();
    public static readonly Sprite Speech = Named();
    public static readonly Sprite Star = Named();
    public static readonly Sprite StarOutline = Named();
    public static readonly Sprite SteeringWheel = Named();
    public static readonly Sprite Tank = Named();
    public static readonly Sprite Trophy = Named();
    public static readonly Sprite Video = Named();
    public static readonly Sprite Warning = Named();
    public static readonly Sprite Wrench = Named();

    /// <summary>Any SVG of the content project, by its path, such as "Weapons/Icons/Pistol.svg".</summary>
    public static Sprite Load(string path) => Sprite.FromSvg(ContentFiles.ReadText(path));

    /// <summary>
    /// The compiler fills in the name of the field being initialized, so Money = Named() loads
    /// "Screens/Kit/Icons/Money.svg". Renaming a field therefore means renaming its SVG, letter
    /// case included, and the mismatch shows only at run time. Call it without an argument, and
    /// only from an initializer: inside a method it would receive that method's name.
    /// </summary>
    static Sprite Named([CallerMemberName] string name = "") => Load($"Screens/Kit/Icons/{name}.svg");
}
