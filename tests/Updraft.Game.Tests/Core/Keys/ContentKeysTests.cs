/*
 * Guards the lists of string keys that content may choose from: which keys they hold, where
 * certain keys stand and which are left out. Reflection gathers the lists, the sound constants and
 * the attributes that name a list, so a newly added one is checked without touching the tests.
 * Several checks pin exact positions, so inserting or moving a key in those lists fails here even
 * when the set of keys is still right.
 */
using System.Reflection;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Tests.Core.Keys;

public sealed class ContentKeysTests
{
    /// <summary>
    /// The distinct count must equal trained stats times levels per stat, so a missing combination
    /// or a clash between two ids shows up as a wrong total.
    /// </summary>
    [Fact]
    public void SkillIdsRunFromTheFirstLevelOfHealthToTheLastOfCarHealth()
    {
        var skills = SelectiveStringTagsContainer.StatSkill;

        Assert.Equal(SkillIds.TrainedStats.Length * SkillIds.LevelsPerStat, skills.Distinct().Count());
        Assert.Equal(("Stat/MaxHP/lvl1", "Stat/CarControl/Health/lvl5"), (skills[0], skills[^1]));
    }

    [Fact]
    public void NoListRepeatsOrLeavesEmptyAKeyButTheSoundsSharedWithTheInterface()
    {
        var lists = typeof(SelectiveStringTagsContainer).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(string[]))
            .ToDictionary(field => field.Name, field => (string[])field.GetValue(null)!);

        // A list named by an attribute has to exist as a public static string array, so a misspelt
        // name fails here.
        Assert.Empty(NamedLists().Except(lists.Keys));
        foreach (var (name, keys) in lists)
        {
            var repeated = keys.GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key).Order();
            // The five sounds are required to repeat, not merely allowed to: the comparison is
            // exact, so removing one of the duplicates fails as well.
            string[] allowed = name == nameof(SelectiveStringTagsContainer.SoundTypes)
                ? [SoundType.ButtonClick, SoundType.MenuMusic, SoundType.MenuTabSelect, SoundType.PickupAmmo, SoundType.PickupMoney]
                : [];
            Assert.True(keys.Length > 0 && !keys.Contains(""), $"{name} has an empty key or none");
            Assert.Equal([.. allowed.Order()], [.. repeated]);
        }
    }

    /// <summary>Every list that a property or field of the game or its content says its keys come from.</summary>
    static IEnumerable<string> NamedLists() =>
        from assembly in new[] { typeof(SelectiveStringAttribute).Assembly, typeof(Updraft.Content.UpdraftGame).Assembly }
        from type in assembly.GetTypes()
        from member in type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)
        from attribute in member.GetCustomAttributes<SelectiveStringAttribute>()
        from list in attribute.ValidTagsContainerName
        select list;

    /// <summary>
    /// ButtonClick stands at index 3 among the menu sounds and again at 83, right after PlayerSwim.
    /// Comparing the distinct keys with the declared constants catches a new sound that was not
    /// added to the list.
    /// </summary>
    [Fact]
    public void TheSoundListLeadsWithTheMenuSoundsAndMissesNoSound()
    {
        var sounds = SelectiveStringTagsContainer.SoundTypes;
        var declared = typeof(SoundType).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(key => key != SoundType.VocalizeFromCarMan);

        // These six lead the list in exactly this order, None first.
        Assert.Equal(
            [SoundType.None, SoundType.PickupAmmo, SoundType.PickupMoney, SoundType.ButtonClick, SoundType.MenuMusic,
                SoundType.MenuTabSelect],
            sounds[..6]);
        Assert.Equal((SoundType.PlayerSwim, SoundType.ButtonClick), (sounds[82], sounds[83]));
        Assert.Equal((104, SoundType.AttackAerostatShootRope), (sounds.Length, sounds[101]));
        Assert.Equal([.. declared.Order()], [.. sounds.Distinct().Order()]);
    }

    /// <summary>
    /// Each case pins one standing key to its index and names the final key. A key inserted ahead
    /// of the standing one shifts it and fails the case, and one appended at the end changes the
    /// last key.
    /// </summary>
    [Theory]
    [InlineData(nameof(SelectiveStringTagsContainer.NPCWeapon), 4, NpcWeaponIds.Revolwer, NpcWeaponIds.PatrolSidearm)]
    [InlineData(nameof(SelectiveStringTagsContainer.Weapon), 24, WeaponIds.Bagette, WeaponIds.Fists)]
    [InlineData(nameof(SelectiveStringTagsContainer.VisualEffect), 26, VisualEffectType.AerostatProjectileExplosion,
        VisualEffectType.AerostatBurst)]
    [InlineData(nameof(SelectiveStringTagsContainer.TutorialUIElements), 9, TutorialElementIds.GamePause,
        TutorialElementIds.TutorialWorldMap)]
    public void KeysOfTheGamesOwnComeAfterTheStandingOrder(string list, int index, string standing, string last)
    {
        var keys = SelectiveStringAttribute.KeysIn(list);

        Assert.Equal((standing, last), (keys[index], keys[^1]));
    }

    /// <summary>
    /// VocalizeFromCarMan and FireDefence exist as constants but must not be offered as choices.
    /// Currency is compared whole, so a fourth entry or another order fails too.
    /// </summary>
    [Fact]
    public void TheListsLeaveOutWhatContentMayNotName()
    {
        Assert.Equal([CurrencyIds.Money, CurrencyIds.Gems, CurrencyIds.SkillPoints], SelectiveStringTagsContainer.Currency);
        Assert.DoesNotContain(SoundType.VocalizeFromCarMan, SelectiveStringTagsContainer.SoundTypes);
        Assert.DoesNotContain(StatTypes.FireDefence, SelectiveStringTagsContainer.StatType);
    }
}
