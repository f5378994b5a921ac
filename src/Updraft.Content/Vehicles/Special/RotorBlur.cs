using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Special;

/// <summary>The disc that the eye makes of spinning blades with yellow tips. It fades in as they gather speed.</summary>
sealed class RotorBlur : Component
{
    const int PictureSize = 128;

    static readonly Sprite Disc = new(Texture.Paint(PictureSize, PictureSize, canvas =>
    {
        const float Radius = PictureSize / 2f;
        SKColor[] colors = [0x10202430, 0x44202430, 0x34202430, 0x48F4C430, 0x48F4C430, 0x00F4C430];
        using var rings = SKShader.CreateRadialGradient(
            new(Radius, Radius), Radius, colors, [0, 0.5f, 0.87f, 0.9f, 0.97f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = rings };
        canvas.DrawPaint(paint);
    }));

    public required SpriteRenderer Picture { get; init; }

    /// <summary>From 0 for blades that can be told apart to 1 for full speed.</summary>
    public required Func<float> Speed { get; init; }

    /// <param name="axis">What the rotor turns about, in its own frame.</param>
    public static void AddTo(Transform rotor, Vector3 axis, float radius, Func<float> speed)
    {
        var disc = rotor.Object.AddChild("Blur", Vector3.Zero, Rotations.FromTo(Vector3.Forward, axis));
        var picture = disc.Add(new SpriteRenderer { Sprite = Disc, Size = new(2 * radius), Enabled = false });
        disc.Add(new RotorBlur { Picture = picture, Speed = speed });
    }

    protected override void OnFrame()
    {
        var opacity = Scalar.Clamp01(Speed());
        Picture.Enabled = opacity > 0;
        Picture.Color = Color.White with { A = opacity };
    }
}
