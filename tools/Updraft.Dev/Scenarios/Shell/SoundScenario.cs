/*
 * Follows one session from the menu through a walk, some shots and a drive to the map, and checks
 * at each stage which sound sources play and how loudly. The static properties search the stage
 * anew whenever they are read, so Music and Radio may differ from one line to the next. The order
 * matters: the radio needs the car, and VisitsTheMap needs the station that TurnsTheDial leaves
 * playing.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Sounds;
using Updraft.Dev.Driving;
using Updraft.Engine.Audio;
using Updraft.Engine.Input;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Scenarios.Shell;

sealed class SoundScenario()
    : Scenario("sound", "Menu music, steps and shots, the way to the beach, the car radio, and the menu over it")
{
    static IReadOnlyList<RadioStationInfo> Dial => RadioStations.Database.GetEntities();

    static IEnumerable<SoundSource> Playing => Stage.FindAll<SoundSource>().Where(source => source.IsPlaying);

    /// <summary>
    /// Null when nothing plays in the group. Two sources at once make SingleOrDefault throw, so
    /// reading this also checks that no two pieces of music overlap.
    /// </summary>
    static SoundSource? Music => Playing.SingleOrDefault(source => source.Group == MixerNames.Music);

    static SoundSource? Radio => Playing.SingleOrDefault(source => source.Group == MixerNames.Radio);

    protected override void Play(GameDriver game)
    {
        game.StartInMenu();
        game.Expect(Music is not null, "music in the menu");
        game.EnterOpenWorld();
        game.Protect();
        game.Expect(Music is null, "no menu music in the city");

        WalksToTheBeach(game);
        StepsAndShoots(game);
        game.StartDriving(VehicleIds.Sedan, Places.Apron);
        TurnsTheDial(game);
        VisitsTheMap(game);
        game.GetOut();
        game.Expect(Radio is null, "leaving the car to stop the radio");
    }

    /// <summary>
    /// Compares only the start of the clip's name, so the bare prefix "Ambient/" finds whichever
    /// ambience is playing. If several match, the first is taken.
    /// </summary>
    static SoundSource? Sounding(string id) => Playing.FirstOrDefault(source => source.Clip!.Name.StartsWith(id));

    /// <summary>
    /// Treats the gains as one vector, whose length is the root of the summed squares, and gives
    /// that single loudness in decibels.
    /// </summary>
    static float LevelOf(SoundSource source) => Decibels.FromGain(Soundscape.GainsOf(source).Length());

    static void WalksToTheBeach(GameDriver game)
    {
        game.TeleportTo(Places.Market);
        game.Wait(6);
        // The source itself is kept, because its volume is read again during the fade.
        var street = Sounding(SoundType.CityStreetAmbient);
        game.Expect(street is { Volume: 1 }, "the street to be heard");

        game.TeleportTo(Places.Beach);
        game.WaitUntil(() => Sounding(SoundType.BeachAmbient) is not null, patience: 4);
        game.Wait(1);
        // A second after the surf begins, both sounds stand at half volume, which makes the
        // crossfade about 2 s long. The further 1.1 s lead just past its end, when the street must
        // have stopped.
        game.ExpectNear(0.5f, street.Volume, 0.05f);
        game.ExpectNear(0.5f, Sounding(SoundType.BeachAmbient)!.Volume, 0.05f);
        game.Wait(1.1f);
        game.Expect(Playing.Count(source => source.Clip!.Name.StartsWith("Ambient/")) == 1, "only the surf to be left");
    }

    static void StepsAndShoots(GameDriver game)
    {
        game.TeleportTo(Places.Runway);
        game.Wait(1);
        game.WhileHolding([Key.W], () => ExpectFromPlayer(SoundType.MoveHuman));
        game.Draw(WeaponIds.P20);
        game.PullTrigger();
        ExpectFromPlayer(SoundType.AttackPistolNormal);

        void ExpectFromPlayer(string id) => game.WaitUntil(
            () => Sounding(id) is { Falloff: not null } sound && game.DistanceTo(sound.Transform.Position) < 2.5f,
            2, $"{id} to come from where the player is");
    }

    /// <summary>
    /// Goes once round the dial, a tap of R for each place, and ends at the station it began with.
    /// The silent place is part of the dial and is known by having no clips.
    /// </summary>
    static void TurnsTheDial(GameDriver game)
    {
        // A car may start at the silent place on the dial, as at any other; one turn moves on from it.
        if (Radio is null)
        {
            game.Expect(game.Reads(RadioStationInfo.OffName), "the dial to stand at the silent place");
            game.Tap(Key.R);
            game.Wait(1);
        }

        game.Expect(Radio is { Time: > 0 }, "a station in the middle of a track");
        // The station is recognised by the clip that is playing; Single throws if two stations
        // shared it.
        var first = Dial.Index().Single(station => station.Item.AudioClips.Contains(Radio.Clip)).Index;
        game.Expect(game.Reads(Dial[first].StationName), "the station's name on the dashboard");
        game.Shot("radio");

        const float Minute = 60;
        // The last check needs the same track still playing, so the round starts only within the
        // first minute of a track.
        game.WaitUntil(() => Radio?.Time < Minute, patience: Minute);
        var (track, place, leftAt) = (Radio!.Clip, Radio.Time, Clock.Now);
        for (var turn = 1; turn <= Dial.Count; turn++)
        {
            game.Tap(Key.R);
            game.Wait(1);
            // The remainder wraps the dial: with 4 places and the first at 2, the turns lead to 3,
            // 0, 1 and 2.
            var station = Dial[(first + turn) % Dial.Count];
            game.Expect(game.Reads(station.StationName), $"the dial to stand at {station.StationName}");
            game.Expect(Radio is null ? station.AudioClips is [] : station.AudioClips.Contains(Radio.Clip), "to hear that station");
        }

        game.Expect(Radio!.Clip == track, "the first station's track to have played on");
        // A station plays on unheard: a track left at 20 s must stand at 32 s when he returns 12 s
        // later.
        game.ExpectNear(place + Clock.Now - leftAt, Radio.Time, 0.1f);
    }

    static void VisitsTheMap(GameDriver game)
    {
        var world = Sounding("Ambient/")!;
        var (level, place) = (LevelOf(world), Radio!.Time);
        game.Tap(Key.M);
        game.Wait(0.05f);
        // The world is turned down by 30 dB behind the map, to about 3% of its gain, and not
        // stopped.
        game.ExpectNear(level - 30, LevelOf(world), 0.5f);
        game.Expect(Radio is null && Music is not null, "the menu's music in place of the radio");

        game.Wait(2);
        game.Tap(Key.Escape);
        game.Wait(0.05f);
        game.ExpectNear(level, LevelOf(world), 0.5f);
        // Unlike a station that was turned away from, the radio holds its place behind the map:
        // after more than 2 s there it must be within 0.3 s of where it was.
        game.ExpectNear(place, Radio!.Time, 0.3f);
        game.Expect(Music is null && game.IsShown("CarControls"), "to be back at the wheel");
    }
}
