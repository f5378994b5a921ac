using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>
/// Keeps people out of the way of a dialog's picture: whoever stands between the camera and the speaker, a passer-by or the one
/// spoken to, is not drawn until they are out of the way or the camera moves on. The world stands still while people talk, so
/// nobody vanishes as they walk.
/// </summary>
public sealed class Onlookers(LayerMask people)
{
    /// <summary>Metres round the line of sight within which somebody's body would cover the speaker's face.</summary>
    const float SightRadius = 0.25f;

    /// <summary>Metres short of the speaker's middle where his own body begins, which is never hidden.</summary>
    const float SpeakerRoom = 0.45f;

    readonly CastHit[] hits = new CastHit[16];
    readonly List<Renderer> renderers = [];
    HashSet<Renderer> hidden = [];
    HashSet<Renderer> stillHidden = [];

    /// <summary>Hides whoever is in the way now, and shows again whoever no longer is.</summary>
    public void Clear(Vector3 eye, Vector3 speaker)
    {
        stillHidden.Clear();
        var way = speaker - eye;
        // The sphere's far side, not its centre, stops where the speaker's body begins.
        float length = way.Length() - SpeakerRoom - SightRadius;
        int count = length > 0 ? Cast.SphereAll(eye, SightRadius, way.Normalized(), length, people, hits, Triggers.Ignore) : 0;
        for (int index = 0; index < count; index++)
            Hide(hits[index].Collider.Transform.Root);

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
