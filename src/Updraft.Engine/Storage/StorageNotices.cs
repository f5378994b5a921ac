using System.Collections.Concurrent;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Storage;

/// <summary>What the player is told about the save.</summary>
public enum StorageNoticeKind
{
    /// <summary>The save was damaged, and the copy kept before it was loaded instead.</summary>
    RestoredPrevious,

    /// <summary>The save and its copy were both damaged, so the game starts over.</summary>
    StartedOver,

    /// <summary>The save was written by a newer version of the game. It is left as it is, and this run saves nothing.</summary>
    NewerVersion,

    /// <summary>Some values inside the save were damaged and have taken their defaults.</summary>
    ValuesReset,

    /// <summary>The disk refuses the save, so progress is kept only until the game ends.</summary>
    CannotSave,

    /// <summary>The disk takes the save again after it had refused.</summary>
    SavingAgain,
}

/// <summary>One thing to tell the player about the save, with the file or folder it concerns.</summary>
public readonly record struct StorageNotice(StorageNoticeKind Kind, string Place);

/// <summary>
/// Notices about the save, waiting for the game to show them. Storage posts them from any thread, often before any screen
/// exists; they last until they are taken or the game ends.
/// </summary>
public static class StorageNotices
{
    static readonly ConcurrentQueue<StorageNotice> Pending = new();

    static StorageNotices() => RunScope.OnEveryEnd(Pending.Clear);

    public static void Post(StorageNoticeKind kind, string place) => Pending.Enqueue(new StorageNotice(kind, place));

    public static bool TryTake(out StorageNotice notice) => Pending.TryDequeue(out notice);
}
