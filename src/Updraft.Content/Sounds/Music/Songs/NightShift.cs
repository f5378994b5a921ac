/*
 * Composes a song around one rhythm, Beat, over which Verse and Chorus lay their chords and tunes.
 * Pulse and Arpeggio are fields of their own because several sections use them. They must stay
 * above those sections, since static initialisers run in textual order.
 */
using static Updraft.Content.Sounds.Music.Band;
using static Updraft.Content.Sounds.Music.Drums;

namespace Updraft.Content.Sounds.Music.Songs;

/// <summary>Driving synthesiser pop in A minor, over a bass in running eighths.</summary>
static class NightShift
{
    /// <summary>
    /// Notes held into the next group stay within a pair of equal chords: C5 lasts from one Am into
    /// the other.
    /// </summary>
    const string VerseTune =
        "E4 - - A4 - - B4 C5 | - - B4 - A4 - . . | C5 - - A4 - - F4 A4 | - - - - . . . . | " +
        "E4 - - G4 - - C5 E5 | - - D5 - C5 - . . | D5 - - B4 - - G4 B4 | - - - - . . C5 D5";

    /// <summary>
    /// G#4 waits for the last group: it is the third of E and would clash with the A of Esus.
    /// </summary>
    const string ChorusTune =
        "F5 - E5 - C5 - A4 C5 | D5 - - B4 - - G4 - | E5 - - - A5 - G5 E5 | - - - - . . C5 D5 | " +
        "F5 - E5 - C5 - A4 C5 | D5 - - G5 - - D5 - | E5 - - - - - D5 B4 | G#4 - - - B4 - . .";

    static readonly Part Pulse = SynthBass.Plays("1.1.1.1.1.1.8.1.");
    static readonly Part Arpeggio = Sequencer.Plays("1585358515853585");
    static readonly Part[] Beat = [Kick.Plays("xxxx"), Snare.Plays(".x.x"), Hat.Plays("o.xoo.xoo.xoo.xo"), Pulse, Pad.Plays("x")];

    /// <summary>
    /// The kick is silent for two chords and enters on F.
    /// </summary>
    static readonly Section Intro = new("Am Am F G", Arpeggio, Pad.Plays("x"), Kick.Plays(".|.|xxxx|xxxx"));
    static readonly Section Verse = new("Am Am F F C C G G", [.. Beat, SynthLead.Plays(VerseTune), ClosingFill]);

    static readonly Section Chorus = new(
        "F G Am Am F G Esus E", [.. Beat, Clap.Plays(".x.x"), OpeningCrash, Arpeggio, SynthLead.Plays(ChorusTune)]);

    /// <summary>
    /// Pulse runs on here without the kick and hat of Beat.
    /// </summary>
    static readonly Section Break = new(
        "Dm7 Am Dm7 E", Pad.Plays("x"), Pulse, Bells.Plays("8.5.3.5."), Snare.Plays(".|.|oooo|o.o.o.o.ooooxxxx"));

    static readonly Section Ending = new("Am", Pad.Plays("x"), SynthBass.Plays("1"), SynthLead.Plays("A4 -"), Crash.Plays("x"));

    public static readonly Song Song = new(
        "Night Shift", Tempo: 112f, Intro, Verse, Chorus, Verse.With(Arpeggio), Break, Chorus.With(Bells.Plays("8..5..3.")), Ending)
    { MasterGain = -4.9f };
}
