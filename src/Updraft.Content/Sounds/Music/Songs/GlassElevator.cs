/*
 * Builds one song out of text: instruments turn patterns into parts, parts are grouped over chords
 * into sections, and Song puts the sections in order for RadioStations. Static fields initialise
 * from top to bottom, so each must stay below the ones it reads.
 */
using static Updraft.Content.Sounds.Music.Band;
using static Updraft.Content.Sounds.Music.Drums;

namespace Updraft.Content.Sounds.Music.Songs;

/// <summary>House in F minor: four on the floor, off-beat bass and organ stabs.</summary>
static class GlassElevator
{
    const string Riff =
        "C5 . . C5 . . Eb5 . F5 - . . Eb5 . C5 . | Ab4 - - . . . F4 . Ab4 . C5 - - - . . | " +
        "C5 . . C5 . . Eb5 . G5 - . . Eb5 . C5 . | Bb4 - - . . . G4 . Bb4 . Eb5 - - - . .";

    /// <summary>
    /// Eight groups, one for each of AnthemChords and made of its chord tones, such as G, Eb and Bb
    /// over Eb, so tune and chords must change together.
    /// </summary>
    const string Anthem =
        "F5 - - Ab5 - - F5 - | G5 - - Eb5 - - Bb4 - | C5 - - Eb5 - - G5 - | F5 - - - - - . . | " +
        "F5 - - Ab5 - - C6 - | Bb5 - - G5 - - Eb5 - | F5 - Db5 - Bb4 - Db5 - | C5 - - - - - . .";

    /// <summary>
    /// Riff has four groups for these eight chords, so the first four chords come twice.
    /// </summary>
    const string RiffChords = "Fm7 Dbmaj7 Abmaj7 Eb Fm7 Dbmaj7 Abmaj7 Eb";
    const string AnthemChords = "Dbmaj7 Eb Cm7 Fm7 Dbmaj7 Eb Bbm7 Cm7";

    static readonly Part Stabs = Organ.Plays("x-.x-.x-..x-.x-.");

    static readonly Part[] Floor =
    [
        Kick.Plays("xxxx"), Clap.Plays(".x.x"), OpenHat.Plays(".x.x.x.x"), Shaker.Plays("xooxxooxxooxxoxo"),
        SynthBass.Plays("..1-..1-..1-.18."), Stabs,
    ];

    static readonly Section Intro = new("Fm7 Dbmaj7 Abmaj7 Eb", Kick.Plays("xxxx"), Hat.Plays(".x.x.x.x"), Stabs);
    static readonly Section Groove = new(RiffChords, [.. Floor, OpeningCrash]);

    /// <summary>
    /// The snare also has eight groups: five empty, then 4, 8 and 16 strokes, a roll that leads
    /// into Peak.
    /// </summary>
    static readonly Section Breakdown = new(
        AnthemChords, Pad.Plays("x"), Tines.Plays("x--x--x-"), Flute.Plays(Anthem),
        Snare.Plays(".|.|.|.|.|oooo|oooooooo|ooooooooxxxxxxxx"));

    static readonly Section Peak = new(AnthemChords, [.. Floor, OpeningCrash, Pad.Plays("x"), SynthLead.Plays(Anthem)]);
    static readonly Section Ending = new("Fm7", Pad.Plays("x"), Kick.Plays("x"), Crash.Plays("x"), Bells.Plays("1358"));

    public static readonly Song Song = new(
        "Glass Elevator", Tempo: 124f,
        Intro, Groove.With(SynthLead.Plays(Riff)), Groove.With(SteelPan.Plays(Riff), Sequencer.Plays("1.58.5.1.58.5.35")),
        Breakdown, Peak, Groove.With(SynthLead.Plays(Riff), Pad.Plays("x"), ClosingFill), Ending)
    { MasterGain = -4.2f, Swing = 0.1f };
}
