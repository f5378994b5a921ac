using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>
/// Keeps people out of the way of a dialog's picture: whoever stands between the camera and the speaker, or so close beside the
/// lens that the frame would cut them down to a dark shape at its edge, a passer-by or the one spoken to, is not drawn until
/// they are out of the way or the camera moves on. The world stands still while people talk, so nobody vanishes as they walk.
/// </summary>
public sealed class Onlookers(LayerMask people)
{
    /// <summary>Metres round the line of sight within which somebody's body would cover the speaker's face.</summary>
    const float SightRadius = 0.25f;

    /// <summary>Metres short of the speaker's middle where his own body begins, which is never hidden.</summary>
    const float SpeakerRoom = 0.45f;

    /// <summary>
    /// Metres from the lens within which somebody fills a corner of the picture, as the one spoken to does who stands a pace in
    /// front of the speaker, just below and beside the camera.
    /// </summary>
    const float LensRoom = 1.5f;

    readonly CastHit[] hits = new CastHit[16];
    readonly Collider[] nearLens = new Collider[16];
    readonly List<Renderer> renderers = [];
    HashSet<Renderer> hidden = [];
    HashSet<Renderer> stillHidden = [];

    /// <summary>Hides whoever is in the way now, and shows again whoever no longer is.</summary>
    public void Clear(Vector3 eye, Vector3 speaker)
    {
        stillHidden.Clear();
        HideInTheWay(eye, speaker);
        HideBesideTheLens(eye, speaker);
        foreach (var renderer in hidden)
        {
            if (!stillHidden.Contains(renderer) && renderer.IsAlive())
                FigureFade.Paint(renderer, 1);
        }

        (hidden, stillHidden) = (stillHidden, hidden);
    }

    /// <summary>Shows everybody who was hidden, as the dialog ends.</summary>
    public void ShowAll()
    {
        foreach (var renderer in hidden)
        {
            if (renderer.IsAlive())
                FigureFade.Paint(renderer, 1);
        }

        hidden.Clear();
    }

    void HideInTheWay(Vector3 eye, Vector3 speaker)
    {
        var way = speaker - eye;
        // The sphere's far side, not its centre, stops where the speaker's body begins.
        float length = way.Length() - SpeakerRoom - SightRadius;
        int count = length > 0 ? Cast.SphereAll(eye, SightRadius, way.Normalized(), length, people, hits, Triggers.Ignore) : 0;
        for (int index = 0; index < count; index++)
            Hide(FigureOf(hits[index].Collider));
    }

    /// <summary>The speaker himself may be this close, where a wall has pushed the camera in on him, and stays.</summary>
    void HideBesideTheLens(Vector3 eye, Vector3 speaker)
    {
        int count = Overlap.Sphere(eye, LensRoom, people, nearLens, Triggers.Ignore);
        for (int index = 0; index < count; index++)
        {
            var person = FigureOf(nearLens[index]);
            if (Vector3.Distance(person.Position.Flat(), speaker.Flat()) > SpeakerRoom)
                Hide(person);
        }
    }

    /// <summary>The animated figure that a collider belongs to, which is not the car that he sits in.</summary>
    static Transform FigureOf(Collider collider)
    {
        var part = collider.Transform;
        while (part.Object.Find<Animator>() is null && part.Parent is { } parent)
            part = parent;

        return part;
    }

    void Hide(Transform person)
    {
        renderers.Clear();
        person.Object.CollectInChildren(renderers);
        foreach (var renderer in renderers)
        {
            FigureFade.Paint(renderer, FigureFade.Faintest);
            stillHidden.Add(renderer);
        }
    }
}
