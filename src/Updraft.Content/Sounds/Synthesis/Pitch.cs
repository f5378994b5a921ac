namespace Updraft.Content.Sounds.Synthesis;

/// <summary>Note names, key numbers and frequencies. Keys count semitones, with middle C ("C4") at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - 69f) / Octave);

    public static float Hertz(string note) => Hertz(Key(note));

    /// <summary>Reads a note such as "F#4" or "Bb3".</summary>
    public static int Key(string note) => Semitone(note, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and the accidental that a name starts with, as semitones above C.</summary>
    public static int Semitone(string name, out string rest)
    {
        var natural = Letters.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' does not start with a note");

        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
