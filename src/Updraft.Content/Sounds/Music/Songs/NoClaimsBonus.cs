/*
 * Composes a song from two tunes, a solo and a shared Backbeat of kick, snare and bass. Each
 * section chooses its own cymbals and guitar rhythm over that. Song repeats the same Verse and
 * Chorus objects, so an edit to either is heard at each return. Riff and Backbeat must be
 * initialised before the sections that read them.
 */
using static Updraft.Content.Sounds.Music.Band;
using static Updraft.Content.Sounds.Music.Drums;

namespace Updraft.Content.Sounds.Music.Songs;

/// <summary>Garage rock in E: overdriven eighths and a lead guitar that stays on the blues scale.</summary>
static class NoClaimsBonus
{
    const string VerseTune =
        ". . E4 G4 A4 - G4 A4 | B4 - G4 E4 - - . . | . . D4 G4 B4 - A4 G4 | A4 - - - . . . . | " +
        ". . E4 G4 A4 - G4 A4 | B4 - D5 B4 - - . . | D5 - B4 - A4 - G4 - | A4 - - - B4 - D5 -";

    /// <summary>
    /// G5 is held from the first group into the second and belongs to both chords, C and G.
    /// </summary>
    const string ChorusTune =
        "E5 - - E5 - D5 E5 G5 | - - D5 - B4 - . . | D5 - - D5 - B4 D5 F#5 | E5 - - - - - . . | " +
        "E5 - - E5 - D5 E5 G5 | - - B5 - G5 - . . | A5 - G5 - E5 - D5 - | B4 - - - - - . .";

    /// <summary>
    /// Groups may differ in length: these have 16, 8, 16 and 8 steps. The four serve the eight
    /// chords of Break, which are four played twice, and the last group spells out Bm.
    /// </summary>
    const string Solo =
        "E5 - G5 E5 D5 - E5 - B4 - D5 B4 A4 - G4 - | G4 A4 B4 D5 - - B4 D5 | E5 - G5 - A5 - - - G5 A5 G5 E5 D5 - E5 - | " +
        "B5 - - - A5 F#5 D5 B4";

    static readonly Part Riff = PowerChords.Plays("1-.1-.1.1-1.1-1.");

    static readonly Part[] Backbeat =
        [Kick.Plays("x..xx...|x..xx..o"), Snare.Plays(".x.x"), PickedBass.Plays("11111111|11111158")];

    static readonly Section Intro = new("Em Em G A", Riff, Hat.Plays("xxxx"), Snare.Plays(".|.|.|....ooxx"));

    static readonly Section Verse = new(
        "Em Em G A Em Em G A", [.. Backbeat, Hat.Plays("xoxoxoxo"), Riff, LeadGuitar.Plays(VerseTune), ClosingFill]);

    /// <summary>
    /// The with expression pans a copy of Organ, so other songs that play it are unaffected.
    /// </summary>
    static readonly Section Chorus = new(
        "C G D Em C G Am Bsus",
        [.. Backbeat, OpenHat.Plays("xoxoxoxo"), OpeningCrash, PowerChords.Plays("1--1--1-"), LeadGuitar.Plays(ChorusTune),
            (Organ with { Pan = 0.6f }).Plays("x")]);

    static readonly Section Break = new(
        "Em G Am Bm Em G Am Bm", [.. Backbeat, OpenHat.Plays("xxxx"), PowerChords.Plays("11111111"), LeadGuitar.Plays(Solo)]);

    static readonly Section Ending = new("Em", PowerChords.Plays("1"), PickedBass.Plays("1"), Kick.Plays("x"), Crash.Plays("x"));

    public static readonly Song Song = new(
        "No Claims Bonus", Tempo: 144f, Intro, Verse, Chorus, Verse, Chorus, Break, Chorus.With(Clap.Plays(".x.x")), Ending)
    { MasterGain = -6.1f };
}
