namespace Updraft.Engine.Animation;

/// <summary>
/// A number that clips can drive, on the animator's object or on a descendant. Clips that should cross-fade must share the
/// property, so declare each one once. While no clip drives it, it has the value it was found with.
/// </summary>
public sealed record AnimatedProperty(Func<SceneObject, float> Read, Action<SceneObject, float> Write)
{
    /// <summary>The same scale along all axes.</summary>
    public static AnimatedProperty Scale { get; } =
        new(target => target.Transform.LocalScale.X, (target, value) => target.Transform.LocalScale = new Vector3(value));

    /// <summary>Degrees about the local z axis.</summary>
    public static AnimatedProperty Roll { get; } = new(
        target => Scalar.AngleDifference(0, target.Transform.LocalEuler.Z),
        (target, value) => target.Transform.LocalRotation = Rotations.Euler(0, 0, value));

    /// <summary>The name of the descendant that has the property; none for the animator's own object.</summary>
    public string? Child { get; init; }

    /// <summary>
    /// A property of a component: <c>Of&lt;Light&gt;(light => light.Range, (light, value) => light.Range = value)</c>.
    /// </summary>
    public static AnimatedProperty Of<T>(Func<T, float> read, Action<T, float> write) where T : Component =>
        new(target => read(target.Get<T>()), (target, value) => write(target.Get<T>(), value));

    public AnimatedProperty On(string child) => this with { Child = child };

    /// <summary>A track that eases from key to key.</summary>
    public PropertyTrack Through(params (float Time, float Value)[] keys) =>
        new(this, new Curve(keys.Select(key => new CurveKey(key.Time, key.Value))));
}
