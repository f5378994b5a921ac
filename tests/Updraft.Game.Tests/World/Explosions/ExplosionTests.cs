/*
 * Sets off explosions among crates and checks who is hurt, how much, what is pushed and what is
 * left unchanged. Victims stands in the player's scene as the manager that claims every id, so
 * each hit on an Identified crate ends up in its Hurt list, and its OnHurt hook lets a test set
 * off another blast in the middle of the first.
 */
using Updraft.Content;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Explosions;

namespace Updraft.Game.Tests.World.Explosions;

/// <summary>With the authored grenade: 320 damage at its centre, and a range of 6 metres.</summary>
public sealed class ExplosionTests : IDisposable
{
    readonly Victims victims = new();
    readonly ArmedPlayer player;

    public ExplosionTests() => player = new ArmedPlayer(victims);

    public void Dispose() => player.Dispose();

    [Fact]
    public void DamageFallsWithDistanceAndAWallShelters()
    {
        // This crate has two colliders, and must still be hurt only once. Its near side is 3 m
        // off, half of the range, which leaves half of 320: 160.
        Crate(id: 1, Vector3.Right * 3.5f).Add(new BoxCollider());
        Crate(id: 2, Vector3.Left * 3.5f);
        // The near side is still more than 6 m away, so this one is out of range, while the crate
        // on the left is within it but behind the scenery box.
        Crate(id: 3, Vector3.Forward * 7);
        Box(Vector3.Left * 2, Layers.Scenery);

        Explode(Vector3.Zero);
        var (id, damage) = Assert.Single(victims.Hurt);
        Assert.Equal(1, id);
        Assert.Equal(160, damage, 1f);
    }

    [Fact]
    public void LooseBodiesArePushedUnlessTheyAreMarked()
    {
        // Without gravity, the blast is all that can give these bodies speed.
        var debris = Box(Vector3.Right * 3, Layers.Prop).Add(new Body { Mass = 100, UsesGravity = false });
        var marked = Box(Vector3.Left * 3, Layers.Prop).Add(new Body { Mass = 100, UsesGravity = false });
        marked.Object.Tag = ExplosionManager.IgnoreForceTag;

        Explode(Vector3.Zero);
        player.Game.Wait(0.1f);
        Assert.Equal(5.25f, debris.Velocity.X, 0.1f);
        Assert.Equal(Vector3.Zero, marked.Velocity);
    }

    [Fact]
    public void AChainReactionHitsEverybodyOnceAndGivesTheLayersBack()
    {
        var wreck = Crate(id: 1, Vector3.Zero);
        wreck.Add(new BoxCollider());
        var car = Crate(id: 2, Vector3.Right * 5);
        Crate(id: 3, Vector3.Left * 5);
        Crate(id: 4, Vector3.Right * 10);
        // The second blast starts while the first is still handing out damage. It reaches crate 4,
        // 2 m from its centre, and spares the car as its source; the first must then still reach
        // crate 3.
        victims.OnHurt = id =>
        {
            if (id == 2)
                Explode(Vector3.Right * 8, car);
        };

        Explode(Vector3.Zero, wreck);
        Assert.Equal([2, 3, 4], victims.Hurt.Select(victim => victim.Id).Order());
        // Both sources have to be back on their layer, although one blast ran inside the other.
        Assert.Equal((Layers.Vehicle, Layers.Vehicle), (wreck.Layer, car.Layer));
    }

    static SceneObject Crate(int id, Vector3 position) => Box(position, Layers.Vehicle).Add(new Identified(id)).Object;

    static SceneObject Box(Vector3 position, int layer)
    {
        var box = new SceneObject("Box") { Layer = layer, Transform = { Position = position } };
        return box.Add(new BoxCollider()).Object;
    }

    /// <summary>
    /// The source's colliders are handed over so that the blast spares the object it comes from;
    /// without a source, null is passed.
    /// </summary>
    void Explode(Vector3 point, SceneObject? source = null) => player.Bean<IExplosionManager>()
        .InitExplosion(RuntimeIds.None, ExplosionType.Grenade, point, source?.FindAllInChildren<Collider>().ToArray());

    sealed class Victims : Component, IExplodableManager
    {
        public List<(int Id, float Damage)> Hurt { get; } = [];
        public Action<int>? OnHurt { get; set; }

        public bool IsContainsID(int id) => true;

        public void Explode(
            int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
            float damage, DamageType damageType, float force, ForceKind applyForceMode)
        {
            // Recorded before the hook runs, since the hook can lead back into this method.
            Hurt.Add((id, damage));
            OnHurt?.Invoke(id);
        }
    }
}
