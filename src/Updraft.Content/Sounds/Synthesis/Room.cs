using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Synthesis;

/// <summary>Reverberation: eight delay lines that feed one another and lose their treble on every round.</summary>
sealed class Room(float ringSeconds)
{
    const float TrebleKept = 0.55f;
    const float DenormalGuard = 1e-15f;

    // In samples, all prime, so that no two echoes keep falling together.
    static readonly int[] Lengths = [557, 839, 1123, 1499, 1867, 2311, 2749, 3217];

    readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    readonly float[] losses = [.. Lengths.Select(length => Decibels.ToGain(-60f * length / (ringSeconds * SoundClip.SampleRate)))];
    readonly float[] echoes = new float[Lengths.Length];
    readonly int[] cursors = new int[Lengths.Length];

    /// <summary>Takes one sample and gives what the walls send back to the left and the right ear.</summary>
    public Vector2 Reflect(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i][cursors[i]] * losses[i] - echoes[i]) * TrebleKept;
            sum += echoes[i];
        }

        // Taking twice the mean from each line scatters the energy among them without adding any.
        var scatter = 2f * sum / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][cursors[i]] = echoes[(i + 3) % lines.Length] - scatter + (i % 2 == 0 ? sample : -sample) + DenormalGuard;
            if (++cursors[i] == Lengths[i])
                cursors[i] = 0;
        }

        return new Vector2(echoes[0] - echoes[3] + echoes[5] - echoes[6], echoes[1] - echoes[2] + echoes[4] - echoes[7]) * 0.3f;
    }
}
