using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Battlefields;

namespace Updraft.Game.World.Explosions;

/// <summary>
/// Sets off explosions. Each finds all its victims before it hurts any, since a victim may be a car that explodes in turn.
/// </summary>
[Singleton]
public sealed class ExplosionManager : Component, IExplosionManager
{
    /// <summary>Marks a loose body that blasts leave where it is.</summary>
    public const string IgnoreForceTag = "IgnoreExplosionForce";

    /// <summary>People notice a blast from this many times its range.</summary>
    const float AdditionalRangeCoefForBf = 1.5f;

    /// <summary>A layer in neither mask.</summary>
    const int OverlookedLayer = 4;

    /// <summary>Shelter counts from this many metres out, so that the wall a rocket struck does not hide its own side.</summary>
    const float SurfaceClearance = 0.05f;

    [Inject] readonly IVFXManager vfxManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IUniversalDialer universalDialer = null!;
    [Inject] readonly IBattlefieldManager battlefieldManager = null!;

    readonly SizedExplosionParametrs effect = new();
    readonly Collider[] overlaps = new Collider[50];
    readonly Stack<IgnoredCollider> overlooked = [];

    // An explosion that another sets off adds its victims after the first one's, and takes them off again.
    readonly List<Victim> victims = [];

    public required ExplosionParametrs[] ExplosionParametrs { get; init; }

    /// <summary>What an explosion reaches.</summary>
    public required LayerMask ExplosionLayerMask { get; init; }

    /// <summary>What shelters from one.</summary>
    public required LayerMask CheckHidingLayerMask { get; init; }

    public void InitExplosion(int initiatorID, ExplosionType explosionType, Vector3 point, Collider[]? ignoredColliders = null)
    {
        var blast = ParametrsOf(explosionType);
        if (blast.Range > 0)
        {
            var first = victims.Count;
            Overlook(ignoredColliders ?? []);
            FindVictims(blast, point, first);
            RestoreOverlooked();
            Hurt(blast, initiatorID, first);
        }

        effect.Set(blast.EffectType);
        effect.Set(point, blast.Range);
        vfxManager.EmitEffect(effect);
        soundManager.Play(blast.SoundType, point);
        battlefieldManager.RegisterSource(initiatorID, BfSourceType.Explosion, point, blast.Range * AdditionalRangeCoefForBf);
    }

    public float RangeOf(ExplosionType explosionType) => ParametrsOf(explosionType).Range;

    ExplosionParametrs ParametrsOf(ExplosionType type)
    {
        foreach (var row in ExplosionParametrs)
        {
            if (row.Type == type)
                return row;
        }
        throw new KeyNotFoundException($"Not found explosion parametrs for type '{type}'.");
    }

    void Overlook(Collider[] colliders)
    {
        foreach (var collider in colliders)
        {
            overlooked.Push(new IgnoredCollider(collider, collider.Object.Layer));
            collider.Object.Layer = OverlookedLayer;
        }
    }

    /// <summary>Last first, so that an object with two colliders ends on its own layer.</summary>
    void RestoreOverlooked()
    {
        while (overlooked.TryPop(out var ignored))
            ignored.Collider.Object.Layer = ignored.CachedLayer;
    }

    void FindVictims(ExplosionParametrs blast, Vector3 centre, int first)
    {
        var count = Overlap.Sphere(centre, blast.Range, ExplosionLayerMask, overlaps, Triggers.Ignore);
        foreach (var collider in overlaps.AsSpan(0, count))
        {
            var id = RuntimeIds.Of(collider);
            var point = collider is MeshCollider ? collider.Bounds.ClosestPoint(centre) : collider.ClosestPoint(centre);
            if (IsListed(id, first) || IsSheltered(collider, point, centre))
                continue;

            // A blast on the very surface, as from a direct hit, has no way to the nearest point, and throws up and away.
            var isDirectHit = Vector3.Distance(centre, point) < SurfaceClearance;
            var direction = (isDirectHit ? (collider.Bounds.Center - centre).Normalized() + Vector3.Up : point - centre).Normalized();
            var strength = Scalar.Clamp01(1 - Vector3.Distance(centre, point) / blast.Range);
            if (id != RuntimeIds.None)
                victims.Add(new Victim(id, point, direction, strength));
            else if (collider.Object.Tag != IgnoreForceTag)
                collider.Body?.ApplyForce(direction * (blast.MaxForce * strength), blast.ApplyForceMode);
        }
    }

    bool IsListed(int id, int first)
    {
        for (var i = first; i < victims.Count; i++)
        {
            if (victims[i].ID == id)
                return true;
        }
        return false;
    }

    bool IsSheltered(Collider collider, Vector3 point, Vector3 centre) =>
        Cast.Line(Vectors.MoveTowards(centre, point, SurfaceClearance), point, CheckHidingLayerMask, out var hit, Triggers.Ignore)
        && hit.Collider != collider;

    void Hurt(ExplosionParametrs blast, int initiatorID, int first)
    {
        var end = victims.Count;
        try
        {
            for (var i = first; i < end; i++)
            {
                var (id, point, direction, strength) = victims[i];
                universalDialer.Dial<IExplodableManager>(id).Explode(
                    id, initiatorID, point, direction,
                    blast.MaxDamage * strength, blast.DmgType, blast.MaxForce * strength, blast.ApplyForceMode);
            }
        }
        finally
        {
            victims.RemoveRange(first, end - first);
        }
    }

    readonly record struct IgnoredCollider(Collider Collider, int CachedLayer);

    readonly record struct Victim(int ID, Vector3 Point, Vector3 Direction, float Strength);
}
