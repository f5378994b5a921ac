using System.Numerics;
using Updraft.Engine.Mathematics;
using Updraft.Engine.Scenes;
using Updraft.Engine.Timing;

namespace Updraft.Dev.Driving;

/// <summary>
/// A short fingerprint of the world: the shared dice's draws, and where every active root object stands and faces. Printed
/// every so many frames, it shows the first frame on which two runs of one seed part, and whether chance or motion parted them.
/// </summary>
static class WorldDigest
{
    const ulong Offset = 14695981039346656037;
    const ulong Prime = 1099511628211;

    public static string Line()
    {
        var (count, hash) = (0, Offset);
        foreach (var root in Stage.Roots)
        {
            if (!root.IsActive)
                continue;
            count++;
            hash = Mix(hash, root.Name);
            hash = Mix(hash, root.Transform.Position);
            hash = Mix(hash, root.Transform.Rotation);
        }

        return $"digest frame {Clock.FrameCount,7}  dice {Dice.Draws,8}  roots {count,5} {hash:x16}";
    }

    // Names are hashed by their characters, as string hashes differ from process to process.
    static ulong Mix(ulong hash, string text)
    {
        foreach (var character in text)
            hash = Mix(hash, character);
        return hash;
    }

    static ulong Mix(ulong hash, Vector3 value) => Mix(Mix(Mix(hash, Bits(value.X)), Bits(value.Y)), Bits(value.Z));

    static ulong Mix(ulong hash, Quaternion value) =>
        Mix(Mix(Mix(Mix(hash, Bits(value.X)), Bits(value.Y)), Bits(value.Z)), Bits(value.W));

    static ulong Mix(ulong hash, uint value) => (hash ^ value) * Prime;

    static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
}
