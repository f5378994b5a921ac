namespace Updraft.Content.Sounds.Music;

/// <summary>A verse, a chorus or a break: one chord symbol to a bar, and what is played over them.</summary>
sealed record Section(string Chords, params Part[] Parts)
{
    public int Steps => Symbols.Length * Part.StepsPerBar;

    string[] Symbols => Chords.Split(' ');

    /// <summary>The same section with more players, for its second time round.</summary>
    public Section With(params Part[] more) => this with { Parts = [.. Parts, .. more] };

    public IEnumerable<Note> Notes()
    {
        Chord[] chords = [.. Symbols.Select(symbol => new Chord(symbol))];
        return Parts.SelectMany(part => part.Notes(chords));
    }
}
