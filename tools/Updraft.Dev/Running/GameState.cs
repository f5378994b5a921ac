using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Updraft.Engine.Storage;

namespace Updraft.Dev.Running;

/// <summary>Boils the running game down to a few characters, which differ between two runs if anything went differently.</summary>
static class GameState
{
    const int Digits = 12;

    /// <summary>Covers the time, the dice drawn, every object's pose and the save.</summary>
    public static string Fingerprint()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Clock.FrameCount);
        writer.Write(Dice.Draws);
        foreach (var item in Stage.Roots.SelectMany(root => root.SelfAndDescendants()))
        {
            writer.Write($"{item.Id} {item.Name} {item.IsActive}");
            writer.Write(MemoryMarshal.AsBytes([item.Transform.Pose]));
        }

        foreach (var key in Preferences.Keys.Order(StringComparer.Ordinal))
            writer.Write($"{key} {Preferences.GetString(key)} {Preferences.GetInt(key)} {Preferences.GetFloat(key)}");

        return Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()))[..Digits];
    }
}
