/*
 * Starts the game on damaged saves and checks what the player is told, what values remain and
 * which files are left. A sound save is made once by playing the game, and its bytes are laid into
 * a fresh folder for every case. One table damages single values or the whole format, the other
 * damages the files beside or in place of the save. Each theory receives only a case's name and
 * looks up the details in its table.
 */
using System.Security.Cryptography;
using Updraft.Content.Items;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Play.Tests.Storage;

/// <summary>Saves damaged as a player's hand or a failing disk would damage them, each started in the real game.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    const int Money = 250;
    const int Gems = 40;
    const float Music = 0.3f;
    /// <summary>
    /// Expected where the stored volume is refused. It differs from Music, so a volume that was
    /// kept cannot be mistaken for one that was reset.
    /// </summary>
    const float DefaultMusic = 0.5f;
    const string Items = StorageKeysContainer.BoughtItems;
    const string MusicKey = OptionsKeysContainer.MusicVolumeKey;
    const string PlayTimeKey = AnalyticsKeysContainer.TotalPlayTimeKey;
    const string SaveName = "preferences.dat";
    const string PreviousName = "preferences.previous.dat";
    const string ValuesAsideName = "damaged-values.txt";

    /// <summary>
    /// Making the save takes a whole run of the game, so it is done once, on first use. The cases
    /// write these bytes to disk and damage copies, and must not change the arrays themselves.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> SoundSave = new(MakeSoundSave);

    /// <summary>What a new game owns, which is also what the copy before the sound save holds.</summary>
    static readonly int StartingMoney = StartingItems.All.Single(item => item.Name == CurrencyIds.Money).Count;

    /// <summary>
    /// Static fields are initialised in the order in which they are written, and the table below
    /// copies both starting counts. Moved beneath it, they would still be 0 when it is built.
    /// </summary>
    static readonly int StartingGems = StartingItems.All.Single(item => item.Name == CurrencyIds.Gems).Count;

    /// <summary>
    /// Each way of damage: what the player is told, what the game then holds, and the text that it keeps aside. Where the game
    /// holds no money, it has started over and must leave the save on the disk exactly as it found it.
    /// </summary>
    static readonly Dictionary<string, Damage> Damages = new()
    {
        ["a volume that is a word"] = new(
            Entry(MusicKey, """{"$content":"loud","$type":"string"}"""), "back to their defaults", Money, Gems, DefaultMusic, "loud"),
        ["a play time that is a word"] = new(
            Entry(PlayTimeKey, """{"$content":"abc","$type":"string"}"""), "back to their defaults", Money, Gems, Music, "abc"),
        ["money that is a word"] = new(
            InItems($"\"{CurrencyIds.Money}\":{Money}", $"\"{CurrencyIds.Money}\":\"lots\""), "back to their defaults", 0, Gems,
            Music, "lots"),
        ["money beyond any count"] = new(
            InItems($"\"{CurrencyIds.Money}\":{Money}", $"\"{CurrencyIds.Money}\":1e308"), "back to their defaults", 0, Gems, Music,
            "1e308"),
        ["gems below none"] = new(
            InItems($"\"{CurrencyIds.Gems}\":{Gems}", $"\"{CurrencyIds.Gems}\":-{Gems}"), "back to their defaults", Money, 0, Music,
            $"-{Gems}"),
        ["a volume that is not a number"] = new(
            Entry(MusicKey, """{"$content":NaN,"$type":"float"}"""), "back to their defaults", Money, Gems, DefaultMusic, "NaN"),
        ["a volume above full"] = new(
            Entry(MusicKey, """{"$content":7.5,"$type":"float"}"""), "back to their defaults", Money, Gems, DefaultMusic, "7.5"),
        ["no list of keys"] = new(_ => Preferences.Delete(""), null, Money, Gems, Music, null),
        ["a list of keys that is not JSON"] = new(Entry("", "{\"$content\":[\"Bou"), null, Money, Gems, Music, null),
        ["a list of keys that is a number"] = new(Entry("", """{"$content":5,"$type":"int"}"""), null, Money, Gems, Music, null),
        ["bought items that are not JSON"] = new(
            Entry(Items, "\u0000{]"), "back to their defaults", StartingMoney, StartingGems, Music, "\u0000{]"),
        ["bought items nested beyond reason"] = new(
            Entry(Items, new string('[', 5000)), "back to their defaults", StartingMoney, StartingGems, Music, "[[[["),
        ["bought items under a tag of another kind"] = new(
            Entry(Items, $$"""{"{{CurrencyIds.Money}}":{{Money}},"$type":"list<string>"}"""), "back to their defaults", StartingMoney,
            StartingGems, Music, "list<string>"),
        ["a volume under a tag that names no kind"] = new(
            Entry(MusicKey, """{"$content":0.3,"$type":"System.Double"}"""), "back to their defaults", Money, Gems, DefaultMusic,
            "System.Double"),
        ["a volume tagged twice"] = new(
            Entry(MusicKey, """{"$content":0.3,"$type":"float","$type":"float"}"""), "back to their defaults", Money, Gems, DefaultMusic, "0.3"),
        ["a save from a newer version"] = new(_ => { }, "newer version", null, 0, 0, null) { Bytes = FromNewerVersion },
    };

    /// <summary>
    /// Each case has its own folder, because xUnit creates the class anew for every case.
    /// </summary>
    readonly TemporaryDataFolder home = new();

    public static TheoryData<string> Names => [.. Damages.Keys];

    string Folder => Path.Combine(home.Path, "Updraft");

    string SaveFile => Path.Combine(Folder, SaveName);

    public void Dispose() => home.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void ADamagedSaveStartsTheGameTellsThePlayerAndKeepsEveryGoodValue(string name)
    {
        var damage = Damages[name];
        LaySoundSave();
        // Values are tampered with through Preferences while a bare loop has the folder open,
        // without starting the game. No flush is called, so the changed values must reach the disk
        // when the loop is disposed, before the file is read below.
        using (new GameLoop(new Host { Data = DataFolder.Open(home.Path) }))
            damage.Tamper(Preferences.GetString);
        // The second kind of damage works on the finished file. Most cases leave the bytes alone,
        // and what was written is remembered for the comparison at the end.
        var onDisk = damage.Bytes(File.ReadAllBytes(SaveFile));
        File.WriteAllBytes(SaveFile, onDisk);

        using var game = new GameDriver(new RunSettings { Installation = home.Path, Output = TextWriter.Null });
        game.StartInMenu();
        // Either menu will do, since a game that has started over may ask about the policy again.
        game.Expect(game.CanClick("Menu/Play") || game.CanClick("Privacy/Accept"), "a menu to have opened");
        // A case without a notice also demands that none is shown: damage that costs the player
        // nothing is mended silently.
        Assert.Equal(damage.Notice is not null, game.IsShown("SaveNotice"));
        if (damage.Notice is not null)
            Assert.True(game.Reads(damage.Notice), $"Expected the notice to say '{damage.Notice}'.");

        var storage = game.Storage;
        var saves = game.Bean<IPreferenceManager>();
        // Without an expected sum of money the three values are not compared. The fallback of -1
        // is neither of the expected volumes, so a volume missing from the save fails here.
        if (damage.Money is { } money)
            Assert.Equal((money, damage.Gems, damage.Music), (storage.Money, storage.Gems, saves.LoadValue(MusicKey, -1f)));

        var aside = Path.Combine(Folder, ValuesAsideName);
        // The file must exist exactly when something was refused, so a harmless case that leaves
        // one behind fails too.
        Assert.Equal(damage.SetAside is not null, File.Exists(aside));
        if (damage.SetAside is not null)
            Assert.Contains(damage.SetAside, File.ReadAllText(aside));

        // Long enough for autosaves, whose writes must not reach a save that this version cannot read.
        game.Wait(4);
        game.Close();
        // This cuts both ways. The save of a newer version must be the same to the last byte,
        // while in every other case the game must have written the file anew.
        Assert.Equal(damage.Money is null, onDisk.SequenceEqual(File.ReadAllBytes(SaveFile)));
        // The damage here lies in the values or the version, not in a broken file, so the file
        // must not be moved aside as a whole.
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged*"));
    }

    /// <summary>
    /// Each way the file itself may be damaged: cut off, a byte flipped (in the version too, which must not pass for a newer
    /// save), or a folder in its place, with or without a sound copy before it.
    /// </summary>
    static readonly Dictionary<string, FileDamage> FileDamages = new()
    {
        ["an empty file"] = new(SaveName, _ => []),
        ["cut off after its version"] = new(SaveName, bytes => bytes[..sizeof(int)]),
        ["cut off in the middle"] = new(SaveName, bytes => bytes[..(bytes.Length / 2)]),
        ["cut off before its last byte"] = new(SaveName, bytes => bytes[..^1]),
        ["a byte of the version flipped"] = new(SaveName, bytes => Flipped(bytes, 0)),
        ["a byte in the middle flipped"] = new(SaveName, bytes => Flipped(bytes, bytes.Length / 2)),
        ["a byte of the digest flipped"] = new(SaveName, bytes => Flipped(bytes, bytes.Length - 1)),
        ["a folder in its place"] = new(SaveName, null),
        ["both it and its copy damaged"] = new(SaveName, bytes => bytes[1..]) { AlsoDamagesCopy = true },
        ["a folder in its copy's place"] = new(PreviousName, null) { IsCurrentSound = true },
        ["a folder where it is written aside"] = new("preferences.new.dat", null) { IsCurrentSound = true },
    };

    public static TheoryData<string> FileDamageNames => [.. FileDamages.Keys];

    [Theory]
    [MemberData(nameof(FileDamageNames))]
    public void ADamagedFileIsKeptAsideAndTheGameGoesOnSaving(string name)
    {
        var damage = FileDamages[name];
        LaySoundSave();
        var damaged = Path.Combine(Folder, damage.File);
        // The file may not exist yet, as with the name under which a new save is written, and then
        // counts as empty.
        var original = File.Exists(damaged) ? File.ReadAllBytes(damaged) : [];
        // A null means that a folder is to take the file's place. An empty array is different: it
        // is written as an empty file.
        var damagedBytes = damage.Bytes?.Invoke(original);
        if (damagedBytes is null)
            MakeFolderIn(damaged);
        else
            File.WriteAllBytes(damaged, damagedBytes);
        // Emptying the copy as well leaves nothing to fall back on, so the game has to begin anew.
        if (damage.AlsoDamagesCopy)
            File.WriteAllBytes(Path.Combine(Folder, PreviousName), []);

        using (var game = new GameDriver(new RunSettings { Installation = home.Path, Output = TextWriter.Null }))
        {
            game.StartInMenu();
            // There are three outcomes: no notice if the save itself is sound, a new game if both
            // files are damaged, and otherwise the copy.
            var expected = damage.IsCurrentSound ? null : damage.AlsoDamagesCopy ? "a new game has begun" : "the copy before it";
            Assert.Equal(expected is not null, game.IsShown("SaveNotice"));
            if (expected is not null)
                Assert.True(game.Reads(expected), $"Expected the notice to say '{expected}'.");
            // The copy holds no more money than a new game does, so the sum cannot tell these two
            // apart; only the notice checked above can.
            Assert.Equal(damage.IsCurrentSound ? Money : StartingMoney, game.Storage.Money);
            // One more than the sound save holds, so finding 251 in the next run proves that this
            // run could still save.
            game.Storage.Money = Money + 1;
            game.Close();
        }

        // The damaged file must be kept under its own name with an added ending, and unchanged,
        // byte for byte or with the folder's content.
        var aside = Path.Combine(Folder, damage.File + ".damaged1");
        if (damagedBytes is null)
            Assert.True(File.Exists(Path.Combine(aside, "mine.txt")), "Expected the folder to be kept aside with what is in it.");
        else
            Assert.Equal(damagedBytes, File.ReadAllBytes(aside));

        // A second start shows that the trouble is over: the notice must not come back, and the
        // sum saved after the damage must load. The first game is closed by then, since its using
        // block has ended.
        using var again = new GameDriver(new RunSettings { Installation = home.Path, Output = TextWriter.Null });
        again.StartInMenu();
        Assert.False(again.IsShown("SaveNotice"));
        Assert.Equal(Money + 1, again.Storage.Money);
        again.Close();
    }

    void LaySoundSave()
    {
        Directory.CreateDirectory(Folder);
        foreach (var (file, bytes) in SoundSave.Value)
            File.WriteAllBytes(Path.Combine(Folder, file), bytes);
    }

    /// <summary>The files of a game that has accepted the policy and holds some money, some gems and a quieter song.</summary>
    static Dictionary<string, byte[]> MakeSoundSave()
    {
        using var installation = new TemporaryDataFolder();
        // The block ends before the files are read below, so that the game has closed and let go
        // of them.
        using (var game = new GameDriver(new RunSettings { Installation = installation.Path, Output = TextWriter.Null }))
        {
            game.StartInMenu();
            game.Click("Privacy/Accept");
            (game.Storage.Money, game.Storage.Gems) = (Money, Gems);
            game.Bean<IPreferenceManager>().SaveValue(MusicKey, Music);
            game.Close();
        }

        var folder = Path.Combine(installation.Path, "Updraft");
        // A file that the game did not write is left out, because reading it would throw.
        return new[] { SaveName, PreviousName }
            .Where(name => File.Exists(Path.Combine(folder, name)))
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder, name)));
    }

    /// <summary>
    /// Puts the raw text under the key without looking at what was there, so the game meets exactly
    /// this text when it loads.
    /// </summary>
    static Action<Func<string, string, string>> Entry(string key, string text) => _ => Preferences.SetString(key, text);

    /// <summary>
    /// Damages one entry inside the bought items and leaves the rest of the text as it was, so a
    /// case can show that the other items survive.
    /// </summary>
    static Action<Func<string, string, string>> InItems(string sound, string damaged) => read =>
    {
        var text = read(Items, "");
        // Replace does nothing when it finds no match. Without this check, a change in how items
        // are written would leave the save sound and the case would test nothing.
        Assert.Contains(sound, text);
        Preferences.SetString(Items, text.Replace(sound, damaged));
    };

    /// <summary>The same save, as a later format with its own version number would begin and end.</summary>
    static byte[] FromNewerVersion(byte[] bytes)
    {
        var newer = bytes.ToArray();
        // The version is the file's first four bytes, read as an integer: a 3 would become a 4.
        BitConverter.TryWriteBytes(newer, BitConverter.ToInt32(newer) + 1);
        // The last 32 bytes are the SHA-256 digest of everything before them. It is computed again
        // after the version has changed, as otherwise the file would count as damaged and not as
        // newer.
        SHA256.HashData(newer.AsSpan(0, newer.Length - SHA256.HashSizeInBytes)).CopyTo(newer.AsSpan(^SHA256.HashSizeInBytes));
        return newer;
    }

    static byte[] Flipped(byte[] bytes, int at)
    {
        // Works on a copy, since the caller's array must keep its bytes.
        var flipped = bytes.ToArray();
        // Turns over all eight bits, so the byte is sure to change: 0x01 becomes 0xFE.
        flipped[at] ^= 0xFF;
        return flipped;
    }

    static void MakeFolderIn(string path)
    {
        // A directory cannot be created where a file of that name exists. Delete does nothing if
        // there is no such file.
        File.Delete(path);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "mine.txt"), "mine");
    }

    /// <summary>A file of the save, and what becomes of its bytes; none where a folder takes its place.</summary>
    sealed record FileDamage(string File, Func<byte[], byte[]>? Bytes)
    {
        /// <summary>
        /// Acts after the main damage and empties the previous save, whatever happened to the file
        /// named in the record.
        /// </summary>
        public bool AlsoDamagesCopy { get; init; }

        /// <summary>The damage is beside the save itself, which loads as it is, without a word to the player.</summary>
        public bool IsCurrentSound { get; init; }
    }

    /// <summary>
    /// Tamper changes stored values and is handed a reader for their present text, while Bytes
    /// changes the file afterwards. SetAside needs to be only a part of the text that is kept.
    /// </summary>
    sealed record Damage(
        Action<Func<string, string, string>> Tamper, string? Notice, int? Money, int Gems, float Music, string? SetAside)
    {
        public Func<byte[], byte[]> Bytes { get; init; } = bytes => bytes;
    }
}
