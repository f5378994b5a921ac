/*
 * Composes the menu music, which SoundLibrary turns into a clip for a looping source. Groove is
 * the rhythm under both Verse and Chorus. Verse holds no tune, so Song supplies one through With,
 * first on steel pan and then on flute. Parts must be declared before the sections that read them,
 * and sections before Song.
 */
using static Updraft.Content.Sounds.Music.Band;
using static Updraft.Content.Sounds.Music.Drums;

namespace Updraft.Content.Sounds.Music.Songs;

/// <summary>The game's theme: sunny, unhurried pop in D, whose tune keeps drifting upwards.</summary>
static class MenuTheme
{
    /// <summary>
    /// A group that opens with - holds the note before it: C#5 sounds on into the second group,
    /// over F#m7.
    /// </summary>
    const string VerseTune =
        "F#4 - A4 - D5 - - C#5 | - - A4 - - - . . | F#4 - A4 - D5 - - E5 | - - B4 - - - . . | " +
        "F#4 - A4 - D5 - - E5 | F#5 - E5 - C#5 - A4 - | B4 - - D5 - - B4 - | A4 - - - - - . .";

    const string ChorusTune =
        "B4 D5 - F#5 - - E5 D5 | E5 - - C#5 - - A4 - | A4 C#5 - E5 - - A5 - | F#5 - - - - - . . | " +
        "G5 - F#5 - E5 - D5 B4 | C#5 - E5 - A5 - G5 - | F#5 - - D5 - - B4 D5 | E5 - - - - - . .";

    /// <summary>
    /// Bass and kick strike together on steps 1, 7 and 9 of 16, so move them together.
    /// </summary>
    static readonly Part[] Groove =
    [
        Kick.Plays("x.....x.x.......|x.....x.x.....o."), Shaker.Plays("xoxoxoxoxoxoxoxo"),
        RoundBass.Plays("1--...1.5--...8.|1--...1.5-.3-.5."), Tines.Plays("x--...x---..o-.."),
    ];

    static readonly Section Intro = new("Dmaj7 F#m7 Gmaj7 Asus", Tines.Plays("x"), Bells.Plays("1.5.8.5."), RoundBass.Plays("1--5"));

    static readonly Section Verse = new("Dmaj7 F#m7 Bm7 Gmaj7 Dmaj7 F#m7 Gmaj7 A", [.. Groove, Rim.Plays(".x.x")]);

    static readonly Section Chorus = new(
        "Gmaj7 A F#m7 Bm7 Em7 A7 Gmaj7 Asus",
        [.. Groove, Clap.Plays(".x.x"), OpenHat.Plays(".o.o.o.o"), OpeningCrash, Pad.Plays("x"), Brass.Plays(ChorusTune)]);

    /// <summary>
    /// No closing section: the last Chorus stops on Asus, which leads back to the Dmaj7 of Intro.
    /// </summary>
    public static readonly Song Song = new(
        "Updraft", Tempo: 104f,
        Intro,
        Verse.With(SteelPan.Plays(VerseTune), ClosingFill),
        Chorus,
        Verse.With(Flute.Plays(VerseTune), CleanGuitar.Plays("..x...x...x..ox."), ClosingFill),
        Chorus.With(Bells.Plays("1.5.8.5."), CleanGuitar.Plays("..x...x...x..ox.")))
    { MasterGain = -5.0f, Swing = 0.12f, Loops = true };
}
