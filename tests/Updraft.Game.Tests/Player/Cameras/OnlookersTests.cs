using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Cameras.Lens;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Cameras;

/// <summary>A speaker at the origin, and the dialog camera where it frames him: in front, above and off his right shoulder.</summary>
public sealed class OnlookersTests : IDisposable
{
    const int PeopleLayer = 1;

    static readonly Vector3 speakersChest = new(0, 1.35f, 0);
    static readonly Vector3 eye = new(0.75f, 2.42f, 2.15f);

    readonly TestGame game = new();
    readonly Onlookers onlookers = new(LayerMask.Of(PeopleLayer));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The one he speaks to, a pace in front of him, would be a dark head cut off at the picture's corner, and somebody right
    /// under the lens a dark shape across its bottom; somebody further off is seen whole.
    /// </summary>
    [Theory]
    [InlineData(0, 1.6f, false)]
    [InlineData(0.3f, 2.4f, false)]
    [InlineData(-3, 0.5f, true)]
    public void WhoeverStandsBesideTheLensIsNotDrawn(float x, float z, bool isDrawn)
    {
        var person = Person(new Vector3(x, 0, z));
        game.Frames(2);

        onlookers.Clear(eye, speakersChest);
        Assert.Equal(isDrawn, Opacity(person) == 1);

        onlookers.ShowAll();
        Assert.Equal(1, Opacity(person));
    }

    /// <summary>However close a wall has pushed the camera to him.</summary>
    [Fact]
    public void TheSpeakerIsDrawnWithTheCameraUpAgainstHim()
    {
        var speaker = Person(Vector3.Zero);
        game.Frames(2);

        onlookers.Clear(new Vector3(0, 1.8f, 0.9f), speakersChest);
        Assert.Equal(1, Opacity(speaker));
    }

    /// <summary>Only he goes, not the car that he sits in.</summary>
    [Fact]
    public void SomebodyInACarBesideTheLensGoesWithoutTheCar()
    {
        var car = new SceneObject("Car");
        var body = new SceneObject("Body").Add(Mesh());
        body.Transform.SetParent(car.Transform, keepWorldPose: false);
        var driver = Person(new Vector3(0, 0, 1.6f));
        driver.Transform.Parent!.SetParent(car.Transform, keepWorldPose: true);
        game.Frames(2);

        onlookers.Clear(eye, speakersChest);
        Assert.Equal((false, 1f), (Opacity(driver) == 1, Opacity(body)));
    }

    static MeshRenderer Person(Vector3 feet)
    {
        var person = new SceneObject("Person") { Layer = PeopleLayer };
        person.Transform.Position = feet;
        person.Add(new Animator());
        person.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        var mesh = new SceneObject("Mesh").Add(Mesh());
        mesh.Transform.SetParent(person.Transform, keepWorldPose: false);
        return mesh;
    }

    static MeshRenderer Mesh() => new() { Mesh = MeshBuilder.Model(model => model.Box(Vector3.Zero, Vector3.One)) };

    static float Opacity(MeshRenderer mesh) => mesh.Parameter(MaterialKey.Color, Vector4.One).W;
}
