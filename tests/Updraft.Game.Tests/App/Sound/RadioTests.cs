/*
 * Drives the radio half of the sound service through fake stations and checks what it shows and
 * plays. Each test calls Start with its stations, turns the radio on or tunes it, advances game
 * time, then reads the name the service writes into a label and the sources that are playing.
 * Start must come first, because the rig has no sound service before it. Stations and tracks are
 * told apart by name only, so clip A0 belongs to station A.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Sound.Radio;

namespace Updraft.Game.Tests.App.Sound;

public sealed class RadioTests : SoundRig
{
    /// <summary>
    /// Single throws unless exactly one source is playing, so reading this also checks that the
    /// radio is the only sound.
    /// </summary>
    static string Track => Playing.Single().Clip!.Name;

    /// <summary>
    /// Asks the service to fill a throwaway view, so the name comes by the route the radio display
    /// uses.
    /// </summary>
    string Shown
    {
        get
        {
            var name = new Label();
            Sounds.FillContentForRadioView(new Image(), name);
            return name.Text;
        }
    }

    [Fact]
    public void TheDialWrapsBothWaysAndAnEmptyStationIsSilent()
    {
        Start([Station("A", 2), Station("B", 0), Station("C", 1)]);
        Sounds.SwitchStation(true);
        Assert.Equal(("A", 0), (Shown, Playing.Count));

        // The four turns start from C, the last station: forward wraps to A, forward again reaches
        // the trackless B, and two turns back pass A and wrap to C.
        TuneTo("C");
        (bool Next, string Name, int Playing)[] turns = [(true, "A", 1), (true, "B", 0), (false, "A", 1), (false, "C", 1)];
        foreach (var (next, name, playing) in turns)
        {
            Sounds.SwitchStation(next);
            Game.Frames(1);
            Assert.Equal((name, playing), (Shown, Playing.Count));
        }
    }

    [Fact]
    public void ACarStartsOnAnyStationMidTrackOrSilentWhereThereAreNoTracks()
    {
        Start([Station(RadioStationInfo.OffName, 0), Station("A", 2), Station("B", 2)]);
        HashSet<string> heard = [];
        for (var i = 0; i < 60; i++)
        {
            Sounds.SetActiveRadio(true);
            if (Shown == RadioStationInfo.OffName)
                Assert.Empty(Playing);
            else
                Assert.True(Playing.Single().Time > 0f);
            heard.Add(Shown);
        }

        Assert.Equal(["A", "B", RadioStationInfo.OffName], heard.Order());
    }

    [Fact]
    public void AStationPlaysOnWhileThePlayerListensToAnother()
    {
        Start([Station("A", 3), Station("B", 3)]);
        TuneTo("A");
        var track = Track;
        Playing.Single().Time = 30f;
        // The visit lasts 10 s, so a track left at 30 s must be found at 40 s.
        VisitOtherStation(seconds: 10f);
        Assert.Equal(track, Track);
        Assert.Equal(40f, Playing.Single().Time, 0.01f);

        // From 40 s, another 25 s passes the 60 s end of the track, so only the station and a time
        // inside some track can be checked.
        VisitOtherStation(seconds: 25f);
        Assert.StartsWith("A", Track);
        Assert.InRange(Playing.Single().Time, 0.01f, TrackLength - 0.01f);
    }

    [Fact]
    public void AnEndedTrackIsFollowedByADifferentOneFromItsStart()
    {
        Start([Station("A", 3)]);
        Sounds.SetActiveRadio(true);
        for (var i = 0; i < 12; i++)
        {
            var ended = Track;
            Playing.Single().Time = TrackLength;
            Game.Frames(3);
            Assert.NotEqual(ended, Track);
            Assert.InRange(Playing.Single().Time, 0f, 0.1f);
        }
    }

    [Fact]
    public void TheMenuPausesAPlayingRadioAndLeavesOneThatIsOffAlone()
    {
        Start();
        Sounds.SetActiveRadio(true);
        var (track, time) = (Track, Playing.Single().Time);
        Canvases.OpenGlobalView(GlobalView.Menu);
        Game.Wait(1f);
        Assert.Empty(Playing);
        Canvases.OpenSceneView();
        // The times are compared exactly: the second spent in the menu must not move the track on
        // at all.
        Assert.Equal((track, time), (Track, Playing.Single().Time));

        Sounds.SetActiveRadio(false);
        Canvases.OpenGlobalView(GlobalView.Menu);
        Canvases.OpenSceneView();
        Game.Frames(2);
        Assert.Empty(Playing);
    }

    void TuneTo(string station)
    {
        Sounds.SetActiveRadio(true);
        // The limit of three turns ends the loop when no station has the wanted name; the caller's
        // own asserts then fail.
        for (var turns = 0; Shown != station && turns < 3; turns++)
            Sounds.SwitchStation(true);
    }

    void VisitOtherStation(float seconds)
    {
        Sounds.SwitchStation(true);
        Game.Wait(seconds);
        Sounds.SwitchStation(true);
    }
}
