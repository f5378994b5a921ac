using Updraft.Content.Effects;
using Updraft.Engine.Graphics;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>The glare of an emergency vehicle's lamps: two flashes of red on the left, then two of blue on the right.</summary>
sealed class Beacons : Component
{
    const float BeatsPerSecond = 12;
    const int BeatsPerSide = 4;

    static readonly Sprite Glare = new(ParticlePictures.Glow);
    static readonly Color Red = Color.Hex(0xFF2A20);
    static readonly Color Blue = Color.Hex(0x2A6BFF);

    public required Renderer Left { get; init; }
    public required Renderer Right { get; init; }

    /// <param name="rightLamp">The left one mirrors it.</param>
    /// <param name="glareWidth">In metres.</param>
    public static VehiclePart AddTo(SceneObject root, Vector3 rightLamp, float glareWidth)
    {
        var lamps = root.AddChild("Beacons", active: false);
        lamps.Add(new Beacons { Left = AddGlare(rightLamp with { X = -rightLamp.X }, Red), Right = AddGlare(rightLamp, Blue) });
        return new VehiclePart { Root = lamps };

        SpriteRenderer AddGlare(Vector3 place, Color color) => lamps.AddChild("Glare", place)
            .Add(new SpriteRenderer { Sprite = Glare, Color = color, Size = new(glareWidth), FacesCamera = true, Enabled = false });
    }

    protected override void OnFrame()
    {
        var beat = (int)(Clock.Now * BeatsPerSecond);
        var (isLit, isLeft) = (beat % 2 == 0, beat / BeatsPerSide % 2 == 0);
        Left.Enabled = isLit && isLeft;
        Right.Enabled = isLit && !isLeft;
    }
}
