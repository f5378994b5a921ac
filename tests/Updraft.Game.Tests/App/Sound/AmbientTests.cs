/*
 * Tests which ambient sound belongs to a position, and when the manager changes from one loop to
 * the next. The first tests ask the location's data directly. The later ones start the manager in
 * a game, raise a location's load event and move the player, watching which sources play.
 */
using NSubstitute;
using Updraft.Engine.Hosting;
using Updraft.Engine.Timing;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Sound.Ambient;
using Updraft.Game.Core.Items;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Tests.App.Sound;

public sealed class AmbientTests : SoundRig
{
    static readonly LocationAmbient Town = new()
    {
        LocationName = "",
        BoundSoundList = [new(Rain, new Vector3(-5), new Vector3(5)), new("Hall", new Vector3(-8), new Vector3(8))],
        PointSoundList = [new("West", new Vector3(-50, 0, 0)), new(Surf, new Vector3(50, 0, 0))],
    };

    /// <summary>
    /// At x = 4 both boxes match and the first listed wins. At x = 5 the rain box has ended, so its
    /// upper edge lies outside. At y = 8 the hall has ended too, and both points are equally far,
    /// so the later one is taken.
    /// </summary>
    [Theory]
    [InlineData(4, 0, Rain)]
    [InlineData(5, 0, "Hall")]
    [InlineData(-9, 0, "West")]
    [InlineData(0, 8, Surf)]
    public void TheFirstBoxWinsThenTheNearestPointAndOfTwoTheLater(float x, float y, string expected) =>
        Assert.Equal(expected, Town.SoundAt(new Vector3(x, y, 0)));

    [Fact]
    public void ALocationWithoutPointsHasNoSoundOutsideItsBoxes() =>
        Assert.Null((Town with { PointSoundList = [] }).SoundAt(new Vector3(20)));

    [Fact]
    public void TheFirstLoopStartsAtOnceAndTheNextFadesInAfterTheNextLook()
    {
        var context = Start(null, new AmbientManager());
        context.GetBean<IDatabaseManager>().GetInfo<LocationAmbient>("").Returns(Town);
        Game.Loader.Raise<LoadSceneEvent>(SceneType.Location);
        Game.Frames(3);
        var rain = Playing.Single();
        Assert.Equal((Rain, TemplateVolume), (rain.Clip!.Name, rain.Volume));

        // The look at about four seconds still finds the player in the rain. The move comes after
        // it, so nothing changes until the look at about eight; the fade is halfway near nine and
        // over by ten.
        Game.Wait(4.5f);
        context.GetBean<IPlayerManager>().GetPlayerPosition().Returns(new Vector3(40, 0, 0));
        Game.Wait(3f);
        Assert.Same(rain, Playing.Single());

        Game.Wait(1.5f);
        Assert.Equal(0.5f, rain.Volume, 0.05f);
        Game.Wait(1.1f);
        Assert.Equal(Surf, Playing.Single().Clip!.Name);
    }

    [Fact]
    public void TheNextLookComesTheFrameAfterFourSecondsHaveRunOut()
    {
        var context = Start(null, new AmbientManager());
        context.GetBean<IDatabaseManager>().GetInfo<LocationAmbient>("").Returns(Town);
        ((ManualTime)Host.Current.Time).FrameLength = 1 / 16.0;
        Game.Loader.Raise<LoadSceneEvent>(SceneType.Location);
        Game.Frames(2);
        // The first look is already done, so only the second can notice this move.
        context.GetBean<IPlayerManager>().GetPlayerPosition().Returns(new Vector3(40, 0, 0));

        // Looks in the first frame and the 66th, and the sound changes in the frame after each look.
        Game.Frames(64);
        Assert.Single(Playing);
        Game.Frames(1);
        // Two sources play because the old loop fades out while the new one starts.
        Assert.Equal(2, Playing.Count);
    }
}
