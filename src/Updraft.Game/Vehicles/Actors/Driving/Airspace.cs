namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>Where a pilot flies as he likes. Beyond it he is held back, before he meets the unseen wall round the world.</summary>
/// <param name="Reach">The metres from the world's origin to each side.</param>
public readonly record struct Airspace(float Reach)
{
    /// <summary>The flat direction that leads further out from a place, or zero inside.</summary>
    public Vector3 Outwards(Vector3 position) => new Vector3(Beyond(position.X), 0, Beyond(position.Z)).Normalized();

    float Beyond(float coordinate) => MathF.Abs(coordinate) > Reach ? Scalar.Sign(coordinate) : 0;
}
