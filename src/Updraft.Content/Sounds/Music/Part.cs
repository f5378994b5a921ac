using Updraft.Content.Sounds.Synthesis;

namespace Updraft.Content.Sounds.Music;

/// <summary>
/// What one instrument plays, repeated to fill its section. Bars are parted by <c>|</c> and divided evenly among their steps, which
/// are words or, in a bar without spaces, single characters: a note (<c>F#4</c>), a degree of the bar's chord (<c>1 3 5 7 8</c>),
/// the whole chord or a drum hit (<c>x</c>, softly <c>o</c>), a tie (<c>-</c>) or a rest (<c>.</c>).
/// </summary>
sealed record Part(Instrument Instrument, string Pattern)
{
    public const int StepsPerBar = 16;

    const float SoftStrength = 0.45f;

    public IEnumerable<Note> Notes(IReadOnlyList<Chord> chords)
    {
        var bars = Pattern.Split('|', StringSplitOptions.TrimEntries);
        if (chords.Count % bars.Length != 0)
            throw new FormatException($"'{Pattern}' does not fit a section of {chords.Count} bars");

        var steps = Enumerable.Range(0, chords.Count).SelectMany(bar => Sixteenths(bars[bar % bars.Length])).ToArray();
        return
            from start in Enumerable.Range(0, steps.Length)
            where steps[start] is not ("." or "-")
            let length = 1 + steps.Skip(start + 1).TakeWhile(step => step == "-").Count()
            from key in Keys(steps[start], chords[start / StepsPerBar])
            select new Note(Instrument, key, start, length, steps[start] == "o" ? SoftStrength : 1f);
    }

    static IEnumerable<string> Sixteenths(string bar)
    {
        var steps = bar.Contains(' ') ? bar.Split(' ') : [.. bar.Select(char.ToString)];
        if (StepsPerBar % steps.Length != 0)
            throw new FormatException($"The bar '{bar}' does not divide into sixteenths");

        return steps.SelectMany(step => Enumerable.Repeat("-", StepsPerBar / steps.Length - 1).Prepend(step));
    }

    IEnumerable<int> Keys(string step, Chord chord) => step switch
    {
        "x" or "o" => Instrument.IsDrum ? [0] : chord.Voicing(Pitch.Key(Instrument.LowestNote)),
        [var degree] => [chord.Degree(degree, Pitch.Key(Instrument.LowestNote))],
        _ => [Pitch.Key(step)],
    };
}
