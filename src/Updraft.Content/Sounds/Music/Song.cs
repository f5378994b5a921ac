using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Music;

/// <summary>A piece of music: its sections in playing order, at a tempo in beats per minute.</summary>
sealed record Song(string Title, float Tempo, params Section[] Sections)
{
    /// <summary>Seconds left after the last bar for the last notes to die.</summary>
    public const float RingOut = 2.5f;

    /// <summary>How late every second sixteenth comes, as a share of its length.</summary>
    public float Swing { get; init; }

    /// <summary>A looping song rings out over its own beginning.</summary>
    public bool Loops { get; init; }

    /// <summary>The decibels that bring its mix to the mean level of all the others, -18.</summary>
    public required float MasterGain { get; init; }

    public float StepSeconds => 15f / Tempo;

    public float Seconds => Sections.Sum(section => section.Steps) * StepSeconds + (Loops ? 0f : RingOut);

    public float TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;

    public IEnumerable<Note> Notes()
    {
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Notes())
                yield return note with { Start = start + note.Start };
            start += section.Steps;
        }
    }

    public SoundClip ToClip() => new(Title, Seconds, channels: 2, () => new Mixdown(this).Render())
    {
        Stream = (firstFrame, canPlay) => new Mixdown(this).Render(firstFrame, canPlay),
    };
}
