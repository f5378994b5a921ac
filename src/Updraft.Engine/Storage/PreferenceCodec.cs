using System.Security.Cryptography;
using System.Text;

namespace Updraft.Engine.Storage;

/// <summary>
/// The bytes of a preference file: a version, the entries, and a digest by which any damage is noticed. Every later version
/// must keep the version at the start and the digest of all before it at the end, so that an older game can tell a newer
/// save from a damaged one.
/// </summary>
static class PreferenceCodec
{
    const int Version = 1;

    /// <summary>What a file's bytes turned out to be.</summary>
    public enum Verdict
    {
        Sound,
        Damaged,
        Newer,
    }

    enum Kind : byte
    {
        Text,
        Integer,
        Real,
    }

    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Version);
        writer.Write(values.Count);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            Write(writer, value);
        }

        writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>The values only where the bytes are exactly what <see cref="Encode"/> once gave.</summary>
    public static Verdict Decode(byte[] bytes, out Dictionary<string, object> values)
    {
        values = [];
        var length = bytes.Length - SHA256.HashSizeInBytes;
        if (length < 2 * sizeof(int) || !SHA256.HashData(bytes.AsSpan(0, length)).SequenceEqual(bytes.AsSpan(length)))
            return Verdict.Damaged;

        using var reader = new BinaryReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        var version = reader.ReadInt32();
        if (version != Version)
            return version > Version ? Verdict.Newer : Verdict.Damaged;

        try
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
                values[reader.ReadString()] = Read(reader);
            return reader.BaseStream.Position == length ? Verdict.Sound : Verdict.Damaged;
        }
        catch (Exception exception) when (exception is EndOfStreamException or IOException or FormatException)
        {
            // Only a writer with a fault of its own could get the digest right around such bytes.
            values = [];
            return Verdict.Damaged;
        }
    }

    static void Write(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case int integer:
                writer.Write((byte)Kind.Integer);
                writer.Write(integer);
                break;
            case float real:
                writer.Write((byte)Kind.Real);
                writer.Write(real);
                break;
            default:
                writer.Write((byte)Kind.Text);
                writer.Write((string)value);
                break;
        }
    }

    static object Read(BinaryReader reader) => (Kind)reader.ReadByte() switch
    {
        Kind.Integer => reader.ReadInt32(),
        Kind.Real => reader.ReadSingle(),
        _ => reader.ReadString(),
    };
}
