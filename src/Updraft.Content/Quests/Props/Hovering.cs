namespace Updraft.Content.Quests.Props;

/// <summary>Bobs and turns in the air above its parent.</summary>
sealed class Hovering : Component
{
    const float Bob = 0.12f;

    public required float Height { get; init; }

    /// <summary>In degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnFrame() =>
        Transform.SetLocalPose(Vector3.Up * (Height + Bob * MathF.Sin(Clock.Now * 3)), Rotations.Yaw(Clock.Now * Spin));
}
