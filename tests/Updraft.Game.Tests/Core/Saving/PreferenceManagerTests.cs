/*
 * Runs the save service on a temporary folder and checks when values reach Preferences and the
 * disk, and what is left of damaged saves. Values wait for a push after three seconds of game
 * time, but a pause or the closing of the game saves sooner. Launch ends the current game and
 * starts another on the same folder, so a test can save, tamper with the stored text and load it
 * again.
 */
using CsCheck;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Saving;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Saving;

public sealed class PreferenceManagerTests : IDisposable
{
    const string KeyList = "";

    readonly TemporaryDataFolder installation = new();
    TestGame game = null!;
    IPreferenceManager saves = null!;

    public PreferenceManagerTests() => Launch();

    public void Dispose()
    {
        // Closing the game saves, so the folder must outlive it.
        game.Dispose();
        installation.Dispose();
    }

    [Fact]
    public void ChangesAndDefaultsArePushedAfterThreeSecondsOfGameTime()
    {
        // Loading an absent value queues its default for saving, which is why Passed is listed
        // first.
        Assert.False(saves.LoadValue("Passed", false));
        saves.SaveValue("Money", 1);
        saves.SaveValue("Money", 2);
        game.Wait(2.9f);
        // At scale 0 the five seconds do not count; 2.9 + 0.2 make up the three that are needed.
        Clock.Scale = 0;
        game.Wait(5);
        Assert.Empty(Preferences.Keys);

        Clock.Scale = 1;
        game.Wait(0.2f);
        Assert.Equal("""{"$content":["Passed","Money"],"$type":"list<string>"}""", Preferences.GetString(KeyList));
        Assert.Equal("""{"$content":false,"$type":"bool"}""", Preferences.GetString("Passed"));
        Assert.Equal("""{"$content":2,"$type":"int"}""", Preferences.GetString("Money"));
    }

    [Fact]
    public void APushReachesTheDiskWhileTheGameRunsOn()
    {
        saves.SaveValue("SurvivesAKill", true);
        game.Wait(3.1f);

        string file = Path.Combine(Host.Current.Data.Path, "preferences.dat");
        // The file may be finished only after Wait returns, so the test polls for it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)));
        Assert.Contains("SurvivesAKill", File.ReadAllText(file));
    }

    [Fact]
    public void AMapChangedWhileItsPushIsInFlightGoesOutWithTheNext()
    {
        var items = saves.LoadValue("Items", new Dictionary<string, int> { ["A"] = 1 });
        RunUntilAPushIsInFlight();
        // No SaveValue follows: the service keeps the very map it handed out, so the next push
        // finds the change, while the one in flight holds the text made with 1.
        items["A"] = 2;

        game.Frames(2);
        Assert.StartsWith("""{"A":1""", Preferences.GetString("Items"));
        game.Wait(3.1f);
        Assert.StartsWith("""{"A":2""", Preferences.GetString("Items"));
    }

    [Fact]
    public void AnApplicationPauseSavesAtOnceAndSupersedesAPushInFlight()
    {
        saves.SaveValue("Money", 1);
        RunUntilAPushIsInFlight();
        saves.SaveValue("Money", 2);
        saves.SaveValue("New", true);

        Application.Suspend(() => { }).Dispose();
        // Two frames give the superseded push time to write; its older 1 must not replace the 2.
        game.Frames(2);

        Assert.Contains(":2,", Preferences.GetString("Money"));
        Assert.Contains("New", Preferences.GetString(KeyList));
    }

    [Fact]
    public void ClosingThePausedGameSavesItAndOnlyListedKeysAreLoaded()
    {
        Clock.Scale = 0;
        saves.SaveValue("Money", 7);
        // Money's text is copied to a key outside the list, so loading that key gives only the
        // default. The saved int 7 also loads as 7f.
        Launch(() => Preferences.SetString("Unlisted", Preferences.GetString("Money")));

        Assert.Equal((7, 7f, 0), (saves.LoadValue("Money", 0), saves.LoadValue("Money", 0f), saves.LoadValue("Unlisted", 0)));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// Money's text has 28 characters, so keeping at most 25 cuts it inside the type name or
    /// earlier. A damaged list costs no values, while a damaged Money falls back to its default 0.
    /// </summary>
    [Theory]
    [InlineData(KeyList, 7)]
    [InlineData("Money", 0)]
    public void ATruncatedOrRandomEntryIsReportedAndSparesTheOthers(string entry, int moneyAfterwards) =>
        Gen.Select(Gen.Int[1, 25], Gen.String[0, 20]).Sample((kept, noise) =>
        {
            // Saving both again clears the damage of the previous sample. The samples share game
            // and saves, which Launch replaces, so they must run on one thread.
            saves.SaveValue("Money", 7);
            saves.SaveValue("Outfit", new HashSet<string> { "Hat" });
            Launch(() => Preferences.SetString(entry, Preferences.GetString(entry)[..kept] + noise));

            Assert.Contains("damaged", Assert.Single(game.Warnings));
            Assert.Equal(moneyAfterwards, saves.LoadValue("Money", 0));
            Assert.Equal(["Hat"], saves.LoadValue<HashSet<string>>("Outfit", []));
        }, iter: 15, threads: 1);

    /// <summary>Each kind of collection, saved sound and then with one element damaged, and what should survive of it.</summary>
    public static TheoryData<string, object, string, string, object> DamagedElements => new()
    {
        { "BoughtItems", Counts(("Currency/Money", 9), ("Currency/Gems", 4)), "\"Currency/Money\":9", "\"Currency/Money\":\"lots\"",
            Counts(("Currency/Gems", 4)) },
        { "BoughtItems", Counts(("Currency/Money", 9), ("Currency/Gems", 4)), ":4", ":-4", Counts(("Currency/Money", 9)) },
        { "TrackingEntities", new Dictionary<TrackingId, int> { [TrackingId.Kick] = 2, [TrackingId.PlayerDied] = 1 }, "Kick",
            "NoSuchCounter", new Dictionary<TrackingId, int> { [TrackingId.PlayerDied] = 1 } },
        { "Pairs", new Dictionary<int, int> { [1] = 10, [2] = 20 }, "\"Value\":20", "\"Value\":2e40",
            new Dictionary<int, int> { [1] = 10 } },
        { "ActorsTracks", new Dictionary<string, ActorTrack> { ["Car"] = new("Car", 5), ["Walk"] = new("Walk", 7) }, "\"Time\":7",
            "\"Time\":-7", new Dictionary<string, ActorTrack> { ["Car"] = new("Car", 5) } },
        { "EquippedClothes", new HashSet<string> { "Hat", "Scarf" }, "\"Scarf\"", "null", new HashSet<string> { "Hat" } },
    };

    [Theory]
    [MemberData(nameof(DamagedElements))]
    public void ADamagedElementIsLeftOutAloneKeptAsideAndTheRepairWrittenBack(
        string key, object saved, string sound, string damaged, object kept)
    {
        saves.SaveValue(key, saved);
        Launch(() => Preferences.SetString(key, Preferences.GetString(key).Replace(sound, damaged)));

        Assert.Equal(kept, saves.LoadValue(key, (object?)null));
        Assert.Contains(key, Assert.Single(game.Warnings));
        Assert.Contains(damaged, File.ReadAllText(Path.Combine(Host.Current.Data.Path, "damaged-values.txt")));
        // Nothing is saved here; the load alone queues the repaired value for the next push.
        game.Wait(3.1f);
        Assert.DoesNotContain(damaged, Preferences.GetString(key));
    }

    /// <summary>
    /// SaveValue itself throws, so the caller learns of it before a push is due.
    /// </summary>
    [Fact]
    public void AValueOfAnUnlistedKindIsRefusedAtOnce() =>
        Assert.Throws<NotSupportedException>(() => saves.SaveValue("Id", new Version()));

    static Dictionary<string, int> Counts(params (string Id, int Count)[] counts) =>
        counts.ToDictionary(count => count.Id, count => count.Count);

    void Launch(Action? tamper = null)
    {
        // The old game must close first so that its save is in the folder. Tampering comes after
        // the new host is open but before the service starts and reads the entries.
        game?.Dispose();
        game = new TestGame(new Host { Data = DataFolder.Open(installation.Path) });
        tamper?.Invoke();
        saves = game.Start(TestGame.SaveService()).GetBean<IPreferenceManager>();
    }

    /// <summary>The countdown takes 151 steps in single precision, and the results are written a frame later.</summary>
    void RunUntilAPushIsInFlight()
    {
        // Half a step of margin ends the loop after step 151 despite rounding. Call this only
        // before the first push, as the check below expects that nothing has been stored.
        while (Clock.PhysicsTime < 150.5f * Clock.Step)
            game.Frames(1);
        Assert.Empty(Preferences.Keys);
    }
}
