namespace Updraft.Desktop.Gpu;

/// <summary>The texture units. A shader's sampler is tied to one by its name: uPicture, uPatterns and so on.</summary>
enum TextureSlot
{
    Picture,
    Patterns,
    Shadows,
    Noise,
    Overlay,
}
