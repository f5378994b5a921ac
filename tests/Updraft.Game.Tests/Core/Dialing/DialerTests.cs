/*
 * Covers the route from a physics contact to the manager that owns an object: ids are generated, a
 * dialer finds the owner of an id, and a filter decides which contacts are passed on. Owner stands
 * at the end of that route, claiming one id and recording the ids it is told about. When no owner
 * fits, the dialer answers with a DialerNullWrapper, so callers need no null check.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Dialing;

public sealed class DialerTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void IdsCountFromOneAndWrapAfterOneFailure()
    {
        var ids = new RuntimeGeneratorID();
        Assert.Equal((1, 2), (ids.GetUniqueID(), ids.GetUniqueID()));

        // Two below the maximum is already enough to throw. The failed call also resets the
        // counter, so the next id is 0, whereas a new generator starts at 1.
        ids.Id = int.MaxValue - 2;
        Assert.Throws<InvalidOperationException>(() => ids.GetUniqueID());
        Assert.Equal(0, ids.GetUniqueID());
    }

    /// <summary>
    /// Two owners claim 7 and the one registered first wins. Owning the id is not enough: without
    /// the requested interface the answer is the null receiver, as for RuntimeIds.None.
    /// </summary>
    [Fact]
    public void TheFirstCapableOwnerAnswersAndNobodyElseIsDisturbed()
    {
        var (other, first, second) = (new Owner(3), new Owner(7), new Owner(7));
        var dialer = game.Start(new UniversalDialer(), other, first, second).GetBean<IUniversalDialer>();

        Assert.Same(first, dialer.Dial<ICollisionEnterManager>(7));
        Assert.IsType<DialerNullWrapper>(dialer.Dial<ICollisionEnterManager>(RuntimeIds.None));
        Assert.IsType<DialerNullWrapper>(dialer.Dial<IMeleeHitReceiverManager>(7));
    }

    /// <summary>
    /// Finds the interfaces by reflection, so a new capability that DialerNullWrapper does not
    /// implement fails here.
    /// </summary>
    [Fact]
    public void TheNullReceiverHasEveryCapability() =>
        Assert.All(
            typeof(IDialableManager).Assembly.GetTypes().Where(IsCapability),
            capability => Assert.IsAssignableFrom(capability, new DialerNullWrapper()));

    [Fact]
    public void EachOtherBodyIsReportedOncePerPhysicsStep()
    {
        var owner = new Owner(1);
        var dialer = game.Start(new UniversalDialer(), owner).GetBean<IUniversalDialer>();
        var own = new SceneObject("Person").Add(new BoxCollider());
        var car = new SceneObject("Car").Add(new Identified(5)).Object;
        var bumper = car.AddChild("Bumper").Add(new BoxCollider());
        var door = car.AddChild("Door").Add(new BoxCollider());
        var wall = new SceneObject("Wall").Add(new BoxCollider());
        var filter = new CollisionEnterFilter();

        // Bumper and door both belong to the car with id 5, so they count as one body. The wall
        // has no id and is reported as None. After the wait a new step has begun and the car is
        // reported again.
        Touch(bumper, door, wall, bumper);
        Assert.Equal([5, RuntimeIds.None], owner.Touched);

        game.Wait(0.1f);
        Touch(door);
        Assert.Equal([5, RuntimeIds.None, 5], owner.Touched);

        void Touch(params Collider[] others) =>
            Array.ForEach(others, other => filter.Send(1, new Contact(own, other, default, default, default(ContactPoint)), dialer));
    }

    static bool IsCapability(Type type) =>
        type.IsInterface && type.Namespace == typeof(IDialableManager).Namespace && type.IsAssignableTo(typeof(IDialableManager));

    sealed class Owner(int ownedId) : Component, ICollisionEnterManager
    {
        public List<int> Touched { get; } = [];

        public bool IsContainsID(int id) => id == ownedId;

        public void CollisionEnter(int ownerID, int otherID, Contact collision) => Touched.Add(otherID);
    }
}
