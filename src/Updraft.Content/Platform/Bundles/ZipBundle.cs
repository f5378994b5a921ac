using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Updraft.Engine.Graphics;
using Updraft.Game.Platform;

namespace Updraft.Content.Platform.Bundles;

/// <summary>
/// A content bundle as a zip of glTF scenes, images and texts, with a "manifest.json" such as
/// <c>{ "scenes": [{ "name": "Pier", "file": "pier.glb" }] }</c>. It holds data only, and is never unpacked.
/// </summary>
public sealed class ZipBundle : IBundleArchive
{
    const string ManifestName = "manifest.json";

    /// <summary>Bytes. A small download must not be able to unpack into all memory.</summary>
    const long LargestEntry = 256 << 20;

    readonly ZipArchive zip;

    public ZipBundle(string path)
    {
        try
        {
            zip = ZipFile.OpenRead(path);
        }
        catch (InvalidDataException cause)
        {
            throw new InvalidDataException("It is not a readable zip file.", cause);
        }
    }

    public void Verify()
    {
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.StartsWith('/') || entry.FullName.IndexOfAny(['\\', ':']) >= 0 || entry.FullName.Split('/').Contains(".."))
                throw new InvalidDataException($"The name '{entry.FullName}' reaches outside the bundle.");
            if (Checksum(Read(entry)) != entry.Crc32)
                throw new InvalidDataException($"'{entry.FullName}' is damaged.");
        }

        if (ReadScenes().FirstOrDefault(scene => zip.GetEntry(scene.File) is null) is { } missing)
            throw new InvalidDataException($"The manifest lists '{missing.File}', which is not in the bundle.");
    }

    /// <summary>Gives a <see cref="Texture"/>, a text or the plain bytes.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (zip.GetEntry(name) is not { } entry)
            return null;

        var bytes = Read(entry);
        return typeof(T) == typeof(Texture) ? Texture.Decode(bytes) as T
            : typeof(T) == typeof(string) ? Encoding.UTF8.GetString(bytes) as T
            : bytes as T;
    }

    public SceneRecipe LoadScene(IReadOnlyList<IBundleArchive> dependencies)
    {
        var scene = ReadScenes().FirstOrDefault() ?? throw new InvalidDataException("The bundle holds no scene.");
        return GltfScene.Read(scene.Name, scene.File, name =>
            dependencies.Prepend(this).Select(bundle => bundle.Load<byte[]>(name)).FirstOrDefault(bytes => bytes is not null)
            ?? throw new InvalidDataException($"The scene '{scene.Name}' needs '{name}', which is in none of its bundles."));
    }

    public void Dispose() => zip.Dispose();

    static byte[] Read(ZipArchiveEntry entry)
    {
        if (entry.Length > LargestEntry)
            throw new InvalidDataException($"'{entry.FullName}' is too large.");

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The zip format's CRC-32, which the reader does not test by itself.</summary>
    static uint Checksum(byte[] bytes)
    {
        const uint Polynomial = 0xEDB88320;
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (crc & 1) * Polynomial;
        }

        return ~crc;
    }

    ListedScene[] ReadScenes()
    {
        var manifest = Load<string>(ManifestName) ?? throw new InvalidDataException($"It has no {ManifestName}.");
        return JsonSerializer.Deserialize<Manifest>(manifest, JsonSerializerOptions.Web)?.Scenes ?? [];
    }

    sealed record Manifest(ListedScene[]? Scenes);

    sealed record ListedScene(string Name, string File);
}
