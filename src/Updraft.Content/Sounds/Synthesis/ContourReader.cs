using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Synthesis;

/// <summary>Reads a contour sample by sample, evaluating it only now and then and drawing straight lines between.</summary>
struct ContourReader(Contour contour)
{
    const int Stride = 16;

    int frame;
    float value = contour.At(0f);
    float slope;

    public float Next()
    {
        if (frame % Stride == 0)
            slope = (contour.At((float)(frame + Stride) / SoundClip.SampleRate) - value) / Stride;

        frame++;
        return value += slope;
    }
}
