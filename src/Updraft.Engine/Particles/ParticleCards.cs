using Updraft.Engine.Graphics;

namespace Updraft.Engine.Particles;

/// <summary>Turns particles into textured rectangles.</summary>
static class ParticleCards
{
    /// <summary>A card is drawn nearer the camera by this share of its size, so that the ground and walls cut into it less.</summary>
    const float Lift = 0.35f;

    static readonly Rect WholePicture = new(0, 0, 1, 1);

    public static void Draw(in Particle particle, ParticleDesign design, TriangleList triangles, in Viewpoint view)
    {
        var life = particle.Age / particle.Lifetime;
        var young = 1 - life;
        var half = particle.Size * float.Lerp(design.Growth, 1, young * young * young) / 2;
        var color = design.ColorAt(life) * particle.Tint;
        var toEye = view.Position - particle.Position;
        var (sin, cos) = MathF.SinCos(particle.Angle);

        switch (design.Facing)
        {
            case ParticleFacing.Level:
                triangles.Card(
                    particle.Position, new Vector3(cos, 0, sin) * half, new Vector3(-sin, 0, cos) * half, color, WholePicture);
                break;

            case ParticleFacing.Flight:
                // The streak stops where the particle will die, so a tracer never pokes through what it hit.
                var reach = particle.Velocity * MathF.Min(design.Streak, particle.Lifetime - particle.Age) / 2;
                var side = Vector3.Cross(reach, toEye).Normalized() * half;
                triangles.Card(particle.Position + reach, side, reach, color, WholePicture);
                break;

            case ParticleFacing.Tumbling:
                var turn = Quaternion.CreateFromYawPitchRoll(particle.Angle, particle.Angle * 1.7f, particle.Angle * 0.6f);
                var shade = 0.25f * (1 - MathF.Abs((turn * Vector3.Forward).Y));
                triangles.Card(
                    particle.Position, turn * Vector3.Right * half, turn * Vector3.Up * half, color.Darker(shade), WholePicture);
                break;

            default:
                // A card that would fill the view thins out instead of blinding the player.
                var clearance = Scalar.InverseLerp(half, 3 * half, toEye.Length());
                if (clearance <= 0)
                    break;

                var centre = particle.Position + toEye.Normalized() * (2 * half * Lift);
                var (right, up) = (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
                triangles.Card(centre, right * half, up * half, color.WithAlpha(color.A * clearance), WholePicture);
                break;
        }
    }
}
