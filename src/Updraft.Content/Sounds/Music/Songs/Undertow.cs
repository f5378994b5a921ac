/*
 * Composes a song whose sections share a bass line, Walk, and mostly a strummed guitar, Strum.
 * Verse and Chorus take both through Surf, while Intro and Break put toms in place of its drums.
 * Static initialisers run in textual order, so Walk and Strum must come before Surf, and Surf
 * before the sections.
 */
using static Updraft.Content.Sounds.Music.Band;
using static Updraft.Content.Sounds.Music.Drums;

namespace Updraft.Content.Sounds.Music.Songs;

/// <summary>Surf rock in D minor: a twanging low tune over a doubled snare.</summary>
static class Undertow
{
    /// <summary>
    /// Verse plays this on guitar and Break on brass, so both need the same chords: C#4 in the
    /// seventh group is the third of A.
    /// </summary>
    const string VerseTune =
        "D4 - - F4 A4 - G4 F4 | D4 - - - . A3 C4 D4 | E4 - - G4 C5 - G4 E4 | C4 - - - . . . . | " +
        "D4 - - F4 Bb4 - A4 G4 | F4 - - - D4 - F4 - | E4 E4 E4 E4 C#4 C#4 E4 E4 | A4 - - - G4 F4 E4 -";

    const string ChorusTune =
        "G4 - Bb4 D5 - - Bb4 G4 | A4 - - F4 - - D4 - | G4 - Bb4 D5 - - E5 D5 | F5 - - D5 - - . . | " +
        "F5 F5 F5 F5 D5 D5 Bb4 Bb4 | E5 E5 E5 E5 C5 C5 G4 G4 | A4 - C#5 - E5 - G5 - | E5 - - - . . . .";

    static readonly Part Walk = PickedBass.Plays("1.135.53");
    static readonly Part Strum = CleanGuitar.Plays("..xx..x.");
    /// <summary>
    /// Snare and Strum strike on the same steps, 3, 4 and 7 of 8, and the claps in Break take those
    /// over.
    /// </summary>
    static readonly Part[] Surf = [Kick.Plays("x...x..."), Snare.Plays("..xo..x."), Hat.Plays("xxxxxxxx"), Walk, Strum];

    static readonly Section Intro = new("Dm Dm Bb A", Tom.Plays("xooxooxo"), Kick.Plays("xx"), Walk, Strum);
    static readonly Section Verse = new("Dm Dm C C Bb Bb A A7", [.. Surf, TwangGuitar.Plays(VerseTune), ClosingFill]);

    static readonly Section Chorus = new(
        "Gm Dm Gm Dm Bb C A A7", [.. Surf, OpeningCrash, Organ.Plays("x--x----"), TwangGuitar.Plays(ChorusTune)]);

    static readonly Section Break = new(
        "Dm Dm C C Bb Bb A A7", Tom.Plays("xooxooxo"), Clap.Plays("..xx..x."), Walk, Organ.Plays("x"), Brass.Plays(VerseTune));

    static readonly Section Ending = new(
        "Dm", CleanGuitar.Plays("x"), TwangGuitar.Plays("D4 -"), PickedBass.Plays("1"), Crash.Plays("x"));

    /// <summary>
    /// The last Verse falls from A4 to E4, and the D4 of Ending completes the descent.
    /// </summary>
    public static readonly Song Song = new(
        "Undertow", Tempo: 156f,
        Intro, Verse, Chorus, Verse.With(PowerChords.Plays("1..1..1.")), Break,
        Chorus.With(PowerChords.Plays("1--1----")), Verse, Ending)
    { MasterGain = -6.6f };
}
