using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>
/// Fades out whatever the camera follows as the camera comes into it, so that a camera squeezed between a wall and the player
/// looks through him rather than at the inside of his head. Faded, he still casts his shadow.
/// </summary>
public sealed class FigureFade
{
    /// <summary>Metres from the camera to the figure's nearest solid part, from which it is solid and at which it is gone.</summary>
    const float SolidFrom = 0.25f, GoneAt = 0.1f;

    /// <summary>Too faint to see, but still drawn, and so still shadowed.</summary>
    const float Faintest = 0.01f;

    readonly List<Collider> colliders = [];
    readonly List<Renderer> renderers = [];
    readonly HashSet<Renderer> faded = [];
    Transform? figure;
    float opacity = 1;

    public void Process(Transform? target, Vector3 eye)
    {
        figure = target;
        float goal = Goal(eye);
        if (goal < 1 || opacity < 1)
            Show(goal);
    }

    float Goal(Vector3 eye)
    {
        if (!figure.IsAlive())
            return 1;

        float closeness = Scalar.InverseLerp(GoneAt, SolidFrom, Clearance(figure, eye));
        return closeness < 1 ? Scalar.SmoothStep(Faintest, 1, closeness) : 1;
    }

    float Clearance(Transform figure, Vector3 eye)
    {
        colliders.Clear();
        figure.Object.CollectInChildren(colliders);
        float clearance = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (collider is { Enabled: true, IsTrigger: false })
                clearance = MathF.Min(clearance, Vector3.Distance(eye, collider.ClosestPoint(eye)));
        }

        return clearance;
    }

    /// <summary>
    /// Looks the renderers up each time, since a weapon, a piece of clothing or the whole model may come and go while he is
    /// faded.
    /// </summary>
    void Show(float newOpacity)
    {
        opacity = newOpacity;
        renderers.Clear();
        if (figure.IsAlive())
            figure.Object.CollectInChildren(renderers);

        RestoreWhatHasLeft();
        foreach (var renderer in renderers)
        {
            Paint(renderer, opacity);
            if (opacity < 1)
                faded.Add(renderer);
        }
    }

    /// <summary>
    /// What has left him while he was faded, for its pool or for another figure, is solid again for whoever shows it next.
    /// </summary>
    void RestoreWhatHasLeft()
    {
        foreach (var renderer in renderers)
            faded.Remove(renderer);
        foreach (var gone in faded)
        {
            if (gone.IsAlive())
                Paint(gone, 1);
        }

        faded.Clear();
    }

    static void Paint(Renderer renderer, float opacity) =>
        renderer.Overrides.Set(MaterialKey.Color, renderer.Parameter(MaterialKey.Color, Vector4.One) with { W = opacity });
}
