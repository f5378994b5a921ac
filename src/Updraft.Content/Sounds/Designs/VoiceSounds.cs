/*
 * Builds wordless voice sounds from two small tables: speakers, set by pitch, mouth size and
 * breath, and cries, set by two vowels and a pitch curve. All pairs them into designs whose
 * recipes run only when they are handed a Synth. Say then lays the cries of one line end to end,
 * and Utter synthesises each of them. Static fields are set in textual order, so the vowels must
 * stay above the cries that read them.
 */
using Updraft.Content.Sounds.Synthesis;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Designs;

/// <summary>Wordless shouts and grunts: a buzzing throat through three resonances that move from one vowel to the next.</summary>
static class VoiceSounds
{
    // The first three resonances of a man's mouth, in hertz.
    static readonly Vector3 Ah = new(760f, 1180f, 2500f);
    static readonly Vector3 Eh = new(580f, 1800f, 2520f);
    static readonly Vector3 Ee = new(330f, 2200f, 2900f);
    static readonly Vector3 Oh = new(520f, 880f, 2450f);
    static readonly Vector3 Oo = new(350f, 780f, 2300f);
    static readonly Vector3 Uh = new(620f, 1220f, 2450f);

    static readonly Throat Man = new(Pitch: 150f, Smallness: 1f, Breath: 0.25f);
    static readonly Throat Woman = new(Pitch: 290f, Smallness: 1.17f, Breath: 0.35f);

    /// <summary>
    /// Start, Top and End multiply the throat's pitch, so Man says this one from 172.5 Hz up to 180
    /// Hz and down to 105 Hz, before any random drift.
    /// </summary>
    static readonly Cry Ugh = new(Uh, Oo, Seconds: 0.2f, Start: 1.15f, Top: 1.2f, End: 0.7f);
    static readonly Cry Ow = new(Ah, Oo, Seconds: 0.34f, Start: 1.3f, Top: 1.55f, End: 0.9f);
    static readonly Cry Argh = new(Ah, Uh, Seconds: 0.3f, Start: 1.4f, Top: 1.45f, End: 0.85f);
    static readonly Cry Hey = new(Eh, Ee, Seconds: 0.36f, Start: 1.1f, Top: 1.45f, End: 1f);
    static readonly Cry Oi = new(Oh, Ee, Seconds: 0.3f, Start: 1.15f, Top: 1.5f, End: 1.15f);
    static readonly Cry Hah = new(Ah, Ah, Seconds: 0.18f, Start: 1.2f, Top: 1.3f, End: 1f);
    static readonly Cry You = new(Ee, Oo, Seconds: 0.34f, Start: 1f, Top: 1.35f, End: 0.85f);
    static readonly Cry Whoa = new(Oo, Ah, Seconds: 0.45f, Start: 1.2f, Top: 1.9f, End: 1.3f);
    static readonly Cry Wail = new(Ah, Eh, Seconds: 0.7f, Start: 1.6f, Top: 2.1f, End: 1.5f);

    public static IEnumerable<SoundDesign> All =>
    [
        .. Lines(SoundType.VocalizeHitMan, Man, [Ugh], [Ow], [Argh]),
        .. Lines(SoundType.VocalizeHitWoman, Woman, [Ugh], [Ow], [Argh]),
        .. Lines(SoundType.VocalizeCowardMan, Man, [Whoa], [Wail], [Whoa, Whoa]),
        .. Lines(SoundType.VocalizeCowardWoman, Woman, [Whoa], [Wail], [Hah, Wail]),
        .. Lines(SoundType.VocalizeAgressiveMan, Man with { Pitch = 118f }, [Hey], [Hah, Hah], [Oi, You]),
        .. Lines(SoundType.VocalizeFromCarMan, Man, [Oi], [Hey, Hey]),
        .. Lines(SoundType.VocalizeCop, Man with { HasLoudhailer = true }, [Hey, You], [Oi], [Hah, Hey]),
    ];

    /// <summary>
    /// Each inner array becomes a design of its own under the same id. The extra 0.25 s leaves room
    /// for the echo or reverb: two Whoas take 0.5 s each, so that line lasts 1.25 s.
    /// </summary>
    static IEnumerable<SoundDesign> Lines(string id, Throat throat, params Cry[][] lines) =>
        lines.Select(line => new SoundDesign(id, line.Sum(cry => cry.Slot) + 0.25f, -24f, s => Say(s, throat, line)));

    static Wave Say(Synth s, Throat throat, Cry[] line)
    {
        var speech = s.Silence();
        var start = 0f;
        foreach (var cry in line)
        {
            speech.Add(Utter(s, throat, cry), start);
            start += cry.Slot;
        }

        // The high-pass comes before the drive to keep low notes out of the distortion, and the
        // low-pass after it trims the harmonics that the drive adds.
        return throat.HasLoudhailer ? speech.HighPass(600f).Drive(4f).LowPass(3000f).Echo(0.09f, 0.25f) : speech.Reverb(0.4f, 0.1f);
    }

    static Wave Utter(Synth s, Throat throat, Cry cry)
    {
        var tune = Through((0f, cry.Start), (cry.Seconds * 0.35f, cry.Top), (cry.Seconds, cry.End));
        var pitch = tune * s.About(throat.Pitch, 0.05f) * s.Wander(70f, 0.025f) * s.Wander(9f, 0.02f);

        // Breath comes first, and the voice a moment later: that is the "h" that a shout starts with.
        var source = Layers(
            s.Saw(pitch).Shape(Through((0.02f, 0f), (0.055f, 1f)) * s.Wander(60f, 0.2f)),
            s.Noise().Shape(Glide(0.9f, throat.Breath, 0.04f)));

        Wave Resonance(int index, float sharpness, float level)
        {
            // The mouth holds the first vowel for a quarter of the cry and reaches the second at
            // 85% of it. Smallness scales the resonances and not the pitch: Ah starts at 760 Hz
            // for Man and about 889 Hz for Woman.
            var hertz = Through((cry.Seconds * 0.25f, cry.From[index]), (cry.Seconds * 0.85f, cry.To[index])) * throat.Smallness;
            // Three filters need the same source, so each works on its own copy.
            return source.Copy().BandPass(hertz, sharpness).Level(level);
        }

        return Layers(Resonance(0, 5f, 1f), Resonance(1, 9f, 0.7f), Resonance(2, 12f, 0.35f))
            .Drive(1.4f).LowPass(5000f).Shape(Hold(0.02f, cry.Seconds * 0.6f, cry.Seconds * 0.4f));
    }

    sealed record Throat(float Pitch, float Smallness, float Breath, bool HasLoudhailer = false);

    /// <summary>One syllable: its two vowels, and its tune as multiples of the speaker's pitch.</summary>
    sealed record Cry(Vector3 From, Vector3 To, float Seconds, float Start, float Top, float End)
    {
        /// <summary>
        /// The pause of 0.05 s keeps neighbouring cries of a line apart.
        /// </summary>
        public float Slot => Seconds + 0.05f;
    }
}
