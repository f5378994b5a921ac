/*
 * Composes a song in layers: OneDrop is the rhythm that Verse, Chorus and Dub share, and each adds
 * its own chords and colour. Song lines the sections up and brings Chorus back with a shaker.
 * Skank and OneDrop must be declared before the sections, as static initialisers run in textual
 * order.
 */
using static Updraft.Content.Sounds.Music.Band;
using static Updraft.Content.Sounds.Music.Drums;

namespace Updraft.Content.Sounds.Music.Songs;

/// <summary>Slow reggae in G: the first beat left empty, guitar on the off-beats and a bass that carries the song.</summary>
static class LowTide
{
    const string VerseTune =
        ". . B4 D5 E5 D5 - B4 | C5 - A4 - - - . . | . . B4 D5 F#5 D5 - B4 | A4 - - - . . . . | " +
        ". . B4 D5 G5 E5 - D5 | E5 - C5 - A4 - . . | G4 A4 C5 - E5 - C5 - | D5 - - - . . . .";

    /// <summary>
    /// The last group runs down over D7, through its seventh, C5; after the second Chorus that
    /// chord resolves to the G of Ending.
    /// </summary>
    const string ChorusTune =
        "E5 - G5 - - E5 G5 - | F#5 - D5 - - - . . | D5 - G5 - - D5 B4 - | E5 - - - . . B4 D5 | " +
        "E5 - G5 - - E5 C5 - | A4 - D5 - F#5 - A5 - | G5 - - - - - . . | . . F#5 E5 D5 C5 A4 -";

    static readonly Part Skank = CleanGuitar.Plays("..x...x...x...xo");

    /// <summary>
    /// Rim and bass alternate between two groups, so a section needs an even number of chords to
    /// complete them.
    /// </summary>
    static readonly Part[] OneDrop =
    [
        Kick.Plays(".x.x"), Rim.Plays("....x.......x...|....x.....o.x..o"), Hat.Plays("x.xox.xox.xox.xo"),
        RoundBass.Plays("1-.13-5-..5.3-1.|1--1..5-8-5-...."),
    ];

    static readonly Section Intro = new("G D", Skank, Organ.Plays("x"), Tom.Plays(".|........x.ox.xo."));

    static readonly Section Verse = new(
        "G Am Bm Am G Am C D", [.. OneDrop, Skank, Organ.Plays(".o.o.o.o.o.o.o.o"), SteelPan.Plays(VerseTune)]);

    static readonly Section Chorus = new(
        "C D G Em C D G D7", [.. OneDrop, Skank, Organ.Plays("o"), OpeningCrash, Brass.Plays(ChorusTune), ClosingFill]);

    /// <summary>
    /// The with expression changes a copy, so Skank, on the same guitar, keeps its own echo.
    /// </summary>
    static readonly Section Dub = new(
        "Em Am Em D", [.. OneDrop, (CleanGuitar with { Echo = 0.6f }).Plays("..x............."), Bells.Plays(".|..8.5.3.")]);

    static readonly Section Ending = new("G", Organ.Plays("x"), RoundBass.Plays("1"), SteelPan.Plays("G5 -"), Crash.Plays("o"));

    public static readonly Song Song = new(
        "Low Tide", Tempo: 78f, Intro, Verse, Chorus, Dub, Chorus.With(Shaker.Plays("xoxoxoxoxoxoxoxo")), Ending)
    { MasterGain = -2.5f, Swing = 0.28f };
}
