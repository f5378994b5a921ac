/*
 * Checks that preferences survive restarts, crashes, damaged files and a disk that refuses writes.
 * Start makes a game over the test's Disk, and disposing that game writes what has changed, so
 * Save and Load each act as one complete run of the program. The files stay in the temporary
 * folder between runs, where a test can damage or inspect them. Disk plays a slow, full or
 * read-only disk and counts the attempts to write; StorageNotices tells what the player would be
 * told.
 */
using System.Security.Cryptography;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;

namespace Updraft.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    const string Money = "money";

    static readonly TimeSpan SlowWrite = TimeSpan.FromMilliseconds(300);

    readonly TemporaryDataFolder home = new();
    readonly Disk disk;

    /// <summary>
    /// An instance field's initializer cannot read another instance field, so the disk is made
    /// here, after the folder.
    /// </summary>
    public PreferencesTests() => disk = new Disk(home.Path);

    public void Dispose() => home.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        using (Start())
        {
            Preferences.SetString("", "ключи");
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetInt(Money, 7);
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using var game = Start();
        // Sorted before comparing, so the test does not depend on the order in which keys are
        // listed.
        Assert.Equal(["", Money, "volume"], Preferences.Keys.Order());
        Assert.Equal(("ключи", 0.1f, 7), (Preferences.GetString(""), Preferences.GetFloat("volume"), Preferences.GetInt(Money)));
        // A value stored as a float is not converted for an int reader, which gets its fallback
        // instead.
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
    }

    /// <summary>
    /// A file as the released game writes it: its version, a text, an int and a float, then the digest. Players' saves are
    /// in this form, so it must go on loading, and be written, byte for byte.
    /// </summary>
    [Fact]
    public void ASaveOfTheReleasedFormatLoadsAndIsWrittenUnchanged()
    {
        var released = Convert.FromHexString(
            "010000000300000000000AD0BAD0BBD18ED187D0B8056D6F6E6579010700000006766F6C756D65020000003F" +
            "887B6D07808D45331263E6EA739FAB318BF7A24BB628E15EABCC847895BB329C");
        Dictionary<string, object> values = new() { [""] = "ключи", [Money] = 7, ["volume"] = 0.5f };

        Assert.Equal(PreferenceCodec.Verdict.Sound, PreferenceCodec.Decode(released, out var decoded));
        // The values are boxed and compared with their types, so an int that came back as a float
        // would fail.
        Assert.Equal(values, decoded);
        Assert.Equal(released, PreferenceCodec.Encode(values));
    }

    /// <summary>
    /// The flush is due a quarter of a second after the change; under the manual clock the frame after it waits for the disk,
    /// however slow, so that a replay finds the same save on the same frame.
    /// </summary>
    [Fact]
    public void AChangeIsFlushedByItselfAndNoChangeIsNot()
    {
        disk.IsSlow = true;
        using var game = Start();
        Preferences.SetInt(Money, 1);
        for (var i = 0; i < 30; i++)
            game.RunFrame();
        Assert.True(File.Exists(PathOf(PreferenceFile.CurrentName)));

        // Setting the value it already has must not mark the preferences as changed, so the flush
        // has nothing to write and the count stays at 1.
        Preferences.SetInt(Money, 1);
        Preferences.Flush();
        Assert.Equal(1, disk.Writes);
    }

    [Theory]
    [InlineData("killed while writing aside", 2)]
    [InlineData("killed between the two renames", 2)]
    [InlineData("killed between the two renames of the next save", 3)]
    [InlineData("truncated", 1)]
    [InlineData("one bit flipped", 1)]
    public void TheLastGoodSaveSurvives(string accident, int expectedMoney)
    {
        Save(1);
        // After two saves the current file holds 2 and the previous one holds 1; the accidents
        // below start from there.
        Save(2);
        var current = PathOf(PreferenceFile.CurrentName);
        var bytes = File.ReadAllBytes(current);
        switch (accident)
        {
            case "killed while writing aside":
                // Nine bytes cannot even hold the digest, so this leftover must be ignored in
                // favour of the intact current file.
                File.WriteAllBytes(PathOf(PreferenceFile.UnfinishedName), bytes[..9]);
                break;
            case "killed between the two renames":
                // The current file has become the previous one and nothing has taken its place, so
                // the 2 has to be read from there.
                File.Move(current, PathOf(PreferenceFile.PreviousName), overwrite: true);
                break;
            case "killed between the two renames of the next save":
                // Here the file written aside is complete and holds 3, while the previous one
                // holds 2. With no current file, the newer of them must win.
                Save(3);
                File.Move(current, PathOf(PreferenceFile.UnfinishedName));
                break;
            case "truncated":
                // Losing the last byte spoils the digest, so the load falls back to the previous
                // file and its 1.
                File.WriteAllBytes(current, bytes[..^1]);
                break;
            default:
                bytes[14] ^= 1;
                File.WriteAllBytes(current, bytes);
                break;
        }

        Assert.Equal(expectedMoney, Load());
        // A copy is set aside just in the two cases where the current file itself was spoiled,
        // which are those that fall back to 1.
        Assert.Equal(expectedMoney == 1, File.Exists(current + ".damaged1"));
        Save(3);
        Assert.Equal(3, Load());
    }

    [Theory]
    [InlineData(PreferenceFile.CurrentName, 1, StorageNoticeKind.RestoredPrevious)]
    [InlineData(PreferenceFile.PreviousName, 2, null)]
    [InlineData(PreferenceFile.UnfinishedName, 2, null)]
    public void AFolderWhereASaveBelongsIsSetAsideWithItsContentsAndSavingGoesOn(
        string name, int expectedMoney, StorageNoticeKind? notice)
    {
        Save(1);
        Save(2);
        var path = PathOf(name);
        // Deleting a file that does not exist does nothing, so this also serves the unfinished
        // name, which a completed save leaves behind no file for.
        File.Delete(path);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "keep.txt"), "mine");

        using (Start())
        {
            Assert.Equal(expectedMoney, Preferences.GetInt(Money));
            // The player is told only when the current save was lost and an older value came back;
            // a folder in one of the other places costs nothing.
            Assert.Equal(notice is null ? [] : [notice.Value], TakeNotices());
        }

        Assert.Equal("mine", File.ReadAllText(Path.Combine(path + ".damaged1", "keep.txt")));
        Save(3);
        Assert.Equal(3, Load());
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndHarmsNothing()
    {
        Save(1);
        disk.IsFull = true;
        using (Start())
        {
            for (var money = 2; money < 5; money++)
            {
                Preferences.SetInt(Money, money);
                Preferences.Flush();
            }

            // Three flushes fail, but the error is logged once.
            Assert.Equal(1, Log.ErrorCount);
        }

        // The disk is still full here, so starting and reading must work without being able to
        // write.
        Assert.Equal(1, Load());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedSaveLeavesNoCutOffFileIsToldOnceAndIsMadeAgainWhenTheDiskAllows(bool isReadOnly)
    {
        Save(1);
        using (var game = Start())
        {
            (disk.IsFull, disk.IsReadOnly) = (!isReadOnly, isReadOnly);
            for (var money = 2; money < 5; money++)
            {
                Preferences.SetInt(Money, money);
                Preferences.Flush();
            }

            // A full disk leaves a file of one byte behind, which the failed save has to remove.
            Assert.False(File.Exists(PathOf(PreferenceFile.UnfinishedName)));
            // Taking the notices also empties the queue, so the later check sees just what came
            // after.
            Assert.Equal([StorageNoticeKind.CannotSave], TakeNotices());

            (disk.IsFull, disk.IsReadOnly) = (false, false);
            // No value changes in these frames: the game has to try again by itself.
            for (var frame = 0; frame < 6 * 60; frame++)
                game.RunFrame();
            // The new attempt may still be writing, so it is waited for before its notice is read.
            Preferences.FinishWriting();
            Assert.Equal([StorageNoticeKind.SavingAgain], TakeNotices());
        }

        Assert.Equal(4, Load());
    }

    [Fact]
    public void ASaveOfANewerVersionIsNeitherSetAsideNorOverwritten()
    {
        Save(1);
        var current = PathOf(PreferenceFile.CurrentName);
        var newer = File.ReadAllBytes(current);
        newer[0]++;
        // The digest covers everything before its own 32 bytes. Computed anew, it leaves the
        // raised version as the one thing unusual about the file, which would otherwise count as
        // damaged.
        SHA256.HashData(newer.AsSpan(0, newer.Length - SHA256.HashSizeInBytes)).CopyTo(newer.AsSpan(^SHA256.HashSizeInBytes));
        File.WriteAllBytes(current, newer);

        using (Start())
        {
            Assert.Equal([StorageNoticeKind.NewerVersion], TakeNotices());
            Assert.Empty(Preferences.Keys);
            // A change made in this state must not reach the disk; the bytes and the list of files
            // are compared after the game has closed.
            Preferences.SetInt(Money, 2);
        }

        Assert.Equal(newer, File.ReadAllBytes(current));
        Assert.Equal([current], Directory.GetFiles(home.Path));
    }

    [Fact]
    public void ASecondCopyIsToldThatTheFolderIsInUse()
    {
        using (DataFolder.Open(home.Path))
            Assert.Contains("in use", Assert.Throws<DataFolderException>(() => DataFolder.Open(home.Path)).Message);

        // Opening succeeds again once the first holder is disposed.
        using var afterwards = DataFolder.Open(home.Path);
        Assert.Equal(PathOf("Updraft"), afterwards.Path);
    }

    [Fact]
    public void AFolderThatCannotBeMadeSaysWhy()
    {
        var file = PathOf("not-a-folder");
        // The file needs an existing folder to stand in. Opening then fails because a folder
        // cannot be created beneath a file.
        Directory.CreateDirectory(home.Path);
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(file));
        Assert.StartsWith($"The data folder {Path.Combine(file, "Updraft")} cannot be created: ", refusal.Message);
        // The system's own wording differs between platforms, so it is taken from the inner
        // exception.
        Assert.EndsWith(refusal.InnerException!.Message, refusal.Message);
    }

    GameLoop Start() => new(new Host { Data = disk });

    /// <summary>
    /// Drains the queue, so a second call returns just the notices raised in between.
    /// </summary>
    static List<StorageNoticeKind> TakeNotices()
    {
        List<StorageNoticeKind> kinds = [];
        while (StorageNotices.TryTake(out var notice))
            kinds.Add(notice.Kind);
        return kinds;
    }

    string PathOf(string name) => Path.Combine(home.Path, name);

    /// <summary>
    /// The value reaches the disk when the game is disposed at the end of the method.
    /// </summary>
    void Save(int money)
    {
        using var game = Start();
        Preferences.SetInt(Money, money);
    }

    int Load()
    {
        using var game = Start();
        return Preferences.GetInt(Money);
    }

    sealed class Disk(string path) : IDataFolder
    {
        public string Path => path;

        public bool IsFull { get; set; }

        public bool IsReadOnly { get; set; }

        /// <summary>Each file takes far longer to make than many frames of an empty game.</summary>
        public bool IsSlow { get; set; }

        public int Writes { get; private set; }

        public Stream Create(string fileName)
        {
            // Counted before anything can fail, so refused attempts are included.
            Writes++;
            if (IsSlow)
                Thread.Sleep(SlowWrite);
            // Refused before the file is made, so unlike a full disk this leaves nothing behind.
            if (IsReadOnly)
                throw new UnauthorizedAccessException($"Access to the path '{fileName}' is denied.");

            // The folder is made on the first write, since it may not exist yet.
            var file = File.Create(System.IO.Path.Combine(Directory.CreateDirectory(path).FullName, fileName));
            if (!IsFull)
                return file;

            // Leaves a cut-off file and closes it before failing, so that the caller is able to
            // delete it.
            file.WriteByte(1);
            file.Dispose();
            throw new IOException("No space left on device");
        }

        /// <summary>
        /// One Disk serves several games in a test and holds nothing open itself; the folder is
        /// removed through home.
        /// </summary>
        public void Dispose()
        {
        }
    }
}
