using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>
/// Fades out the figure that the camera follows while the camera is so close to him that the near clip plane could cut into him,
/// so that a camera squeezed between a wall and the player looks through him rather than at the inside of his head. He is
/// either solid or gone, never left as a see-through ghost: he fades out quickly and back in gently, and the camera must back
/// off a little further than where he went before he comes back, so that he does not flicker. Faded, he still casts his shadow.
/// </summary>
public sealed class FigureFade
{
    /// <summary>
    /// Metres from the camera to his nearest solid part within which he goes, a little more than the reach of the close near
    /// clip plane's corners, and beyond which he comes back.
    /// </summary>
    const float GoneWithin = 0.2f, SolidBeyond = 0.3f;

    /// <summary>Seconds to fade out, before the plane has cut far into him, and back in.</summary>
    const float FadeOutTime = 0.1f, FadeInTime = 0.3f;

    /// <summary>Too faint to see, but still drawn, and so still shadowed.</summary>
    public const float Faintest = 0.01f;

    readonly List<Collider> colliders = [];
    readonly List<Renderer> renderers = [];
    readonly HashSet<Renderer> faded = [];
    Transform? figure;
    bool isGone;
    float opacity = 1;

    /// <summary>A new figure shows at once as he should be, with no fade from how the last one was.</summary>
    public void Process(Transform? newFigure, Vector3 eye)
    {
        bool isNew = newFigure != figure;
        figure = newFigure;
        isGone = IsGone(eye, wasGone: isGone && !isNew);
        float goal = isGone ? Faintest : 1;
        float time = goal < opacity ? FadeOutTime : FadeInTime;
        float next = isNew ? goal : Scalar.MoveTowards(opacity, goal, (1 - Faintest) * Clock.Delta / time);
        if (next < 1 || opacity < 1)
            Show(next);
    }

    bool IsGone(Vector3 eye, bool wasGone)
    {
        if (!figure.IsAlive())
            return false;

        float clearance = Clearance(figure, eye);
        return clearance < GoneWithin || (wasGone && clearance < SolidBeyond);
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

    public static void Paint(Renderer renderer, float opacity) =>
        renderer.Overrides.Set(MaterialKey.Color, renderer.Parameter(MaterialKey.Color, Vector4.One) with { W = opacity });
}
