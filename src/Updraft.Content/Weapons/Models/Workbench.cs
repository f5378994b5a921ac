using Updraft.Engine.Graphics;

namespace Updraft.Content.Weapons.Models;

/// <summary>
/// Models a weapon from its side view, in centimetres: z runs from the palm towards the muzzle, and y upwards. These are the
/// plain shapes; <see cref="GunParts"/> makes the parts of guns from them.
/// </summary>
sealed class Workbench
{
    public const float MetresPerUnit = 0.01f;

    const float Chamfer = 0.4f;
    const int RoundSides = 10;

    public Workbench() => Builder.Scaled(new Vector3(MetresPerUnit));

    /// <summary>For what cannot be told from the side.</summary>
    public MeshBuilder Builder { get; } = new();

    public Vector3? Muzzle { get; private set; }
    public Vector3? Port { get; private set; }

    public MeshBuilder With(Finish finish) => Builder.With(finish.Color, finish.Surface).Smoothed();

    /// <summary>Any outline, cut from a plate and chamfered.</summary>
    public Workbench Slab(Finish finish, float width, params (float Z, float Y)[] outline)
    {
        var edge = Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)).Clockwise();
        var chamfer = MathF.Min(Chamfer, width * 0.45f);
        var face = Inset(edge, chamfer);
        var side = width / 2;
        With(finish).Smoothed(false).Loft([face.AtX(-side), edge.AtX(chamfer - side), edge.AtX(side - chamfer), face.AtX(side)]);
        return this;
    }

    public Workbench Block(Finish finish, float width, (float From, float To) z, (float From, float To) y)
    {
        var (low, high) = (new Vector3(-width / 2, y.From, z.From), new Vector3(width / 2, y.To, z.To));
        var size = high - low;
        if (MathF.Min(size.Y, size.Z) > 4 * Chamfer)
            With(finish).BevelledBox((low + high) / 2, size, Chamfer);
        else
            With(finish).Box((low + high) / 2, size);
        return this;
    }

    /// <summary>A cylinder along the weapon.</summary>
    public Workbench Pipe(Finish finish, float radius, (float From, float To) z, float y, float x = 0)
    {
        With(finish).Rod(new(x, y, z.From), new(x, y, z.To), radius, sides: RoundSides);
        return this;
    }

    /// <summary>A profile turned about an axis along the weapon.</summary>
    public Workbench Turned(Finish finish, float y, params (float Z, float Radius)[] profile)
    {
        using (Builder.At(Vector3.Up * y, pitch: 90))
            return Upright(finish, profile);
    }

    /// <summary>A profile turned about the upright through the palm: a handle, a shaft, a cartridge on its base.</summary>
    public Workbench Upright(Finish finish, params (float Y, float Radius)[] profile)
    {
        With(finish).Lathe(Vector3.Zero, Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y)), RoundSides);
        return this;
    }

    /// <summary>A cylinder across the weapon.</summary>
    public Workbench Pin(Finish finish, float radius, float width, float z, float y)
    {
        With(finish).Rod(new(-width / 2, y, z), new(width / 2, y, z), radius, sides: radius > 2 ? 14 : 6);
        return this;
    }

    public Workbench Wire(Finish finish, float radius, params (float Z, float Y)[] path)
    {
        With(finish).Tube(Array.ConvertAll(path, point => new Vector3(0, point.Y, point.Z)), radius);
        return this;
    }

    /// <summary>Draws a part at evenly spaced places, both ends included.</summary>
    public Workbench Repeat(int count, (float From, float To) span, Action<float> draw)
    {
        for (var i = 0; i < count; i++)
            draw(float.Lerp(span.From, span.To, i / (count - 1f)));
        return this;
    }

    /// <summary>The dark mouth that shots leave from.</summary>
    public Workbench Bore(float radius, float z, float y)
    {
        Muzzle = new Vector3(0, y, z) * MetresPerUnit;
        return Pipe(Finish.Hole, radius, (z - 0.5f, z + 0.1f), y);
    }

    /// <summary>Where spent shells or the back blast come out.</summary>
    public Workbench Vent(float z, float y)
    {
        Port = new Vector3(0, y, z) * MetresPerUnit;
        return this;
    }

    static Vector2[] Inset(Vector2[] clockwise, float distance) => [.. clockwise.Select((corner, i) =>
    {
        var before = Inward(corner - clockwise[(i + clockwise.Length - 1) % clockwise.Length]);
        var after = Inward(clockwise[(i + 1) % clockwise.Length] - corner);
        // The mitre of a sharp point is kept short, or it would cross the far side.
        return corner + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    })];

    static Vector2 Inward(Vector2 edge) => new Vector2(edge.Y, -edge.X).Normalized();
}
