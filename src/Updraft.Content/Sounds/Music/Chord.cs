using Updraft.Content.Sounds.Synthesis;

namespace Updraft.Content.Sounds.Music;

/// <summary>A chord symbol such as "F#m7", and the keys that an instrument of a given register plays for it.</summary>
sealed class Chord
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    readonly int root;
    readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Pitch.Semitone(symbol, out var quality);
        intervals = Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"Unknown chord '{symbol}'");
    }

    /// <summary>All its notes within the octave above a key, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Voicing(int lowestKey) => intervals.Select(interval => Above(lowestKey, root + interval));

    /// <summary>The root (1), third, fifth, seventh or octave (8). A chord without a seventh gives its octave for it.</summary>
    public int Degree(char degree, int lowestKey) => Above(lowestKey, root) + degree switch
    {
        '1' => 0,
        '3' => intervals[1],
        '5' => intervals[2],
        '7' when intervals.Length > 3 => intervals[3],
        '7' or '8' => Pitch.Octave,
        _ => throw new FormatException($"Unknown chord degree '{degree}'"),
    };

    static int Above(int lowestKey, int semitone) =>
        lowestKey + ((semitone - lowestKey) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
