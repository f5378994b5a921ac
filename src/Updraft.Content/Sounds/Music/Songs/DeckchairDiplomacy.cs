/*
 * Writes one song as data: pattern strings become parts, parts are gathered into sections, and
 * Song lists the sections in playing order. With returns a copy, so Verse and Bridge come back
 * with new players and stay unchanged themselves. The fields build on one another as the class
 * initialises, so each must stay below those it uses.
 */
using static Updraft.Content.Sounds.Music.Band;
using static Updraft.Content.Sounds.Music.Drums;

namespace Updraft.Content.Sounds.Music.Songs;

/// <summary>A bossa nova in F for flute and electric piano.</summary>
static class DeckchairDiplomacy
{
    /// <summary>
    /// Eight bars of eighths, to match the verse's eight chords. A bar that opens with ties
    /// prolongs the last note: the first C5 lasts 2 + 4 = 6 sixteenths.
    /// </summary>
    const string Tune =
        "A4 - C5 E5 - - D5 C5 | - - A4 - - - . . | Bb4 - D5 F5 - - E5 D5 | E5 - - C5 - - . . | " +
        "C5 - E5 G5 - - F5 E5 | F#5 - - D5 - - A4 C5 | Bb4 - - D5 - F5 - D5 | C5 - - - - - . .";

    const string BridgeTune =
        "F5 - - A5 - - F5 D5 | F5 - - Db5 - - Bb4 - | E5 - - G5 - - E5 C5 | D5 - - - - - . . | " +
        "D5 - F5 - Bb5 - A5 G5 | - - E5 - C5 - Bb4 - | A4 - C5 - F5 - E5 - | G5 - - - - - . .";

    /// <summary>
    /// Two bars long, so it fits only sections with an even number of bars; in the one-bar Ending
    /// it would throw.
    /// </summary>
    static readonly Part Comping = Tines.Plays("x-.x-.x-|.o-.x-o.");

    static readonly Part[] Sway =
    [
        Kick.Plays("o..oo..o"), Rim.Plays("x..x..x.|..x..x.."), Shaker.Plays("xoxxxoxx"), RoundBass.Plays("1--55--1"), Comping,
    ];

    static readonly Section Intro = new("Fmaj7 Gm7 Am7 C7", Comping, Shaker.Plays("xoxxxoxx"), RoundBass.Plays("15"));
    static readonly Section Verse = new("Fmaj7 Dm7 Gm7 C7 Am7 D7 Gm7 C7", Sway);
    static readonly Section Bridge = new("Bbmaj7 Bbm7 Am7 Dm7 Gm7 C7 Fmaj7 C7", [.. Sway, Pad.Plays("o"), Hat.Plays(".x.x")]);
    /// <summary>
    /// The space in the flute's pattern matters: without it the bar is read character by character,
    /// and A is no chord degree.
    /// </summary>
    static readonly Section Ending = new("Fmaj7", Tines.Plays("x"), RoundBass.Plays("1"), Flute.Plays("A5 -"), Bells.Plays("1357"));

    public static readonly Song Song = new(
        "Deckchair Diplomacy", Tempo: 132f,
        Intro,
        Verse.With(Flute.Plays(Tune)),
        Verse.With(SteelPan.Plays(Tune), CleanGuitar.Plays("1.5.3.57")),
        Bridge.With(Flute.Plays(BridgeTune)),
        Bridge.With(Brass.Plays(BridgeTune), CleanGuitar.Plays("1.5.3.57")),
        Verse.With(Flute.Plays(Tune), Pad.Plays("o"), Bells.Plays(".|.....853")),
        Ending)
    { MasterGain = -5.5f };
}
