using System.Reflection;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Tests.Core.Keys;

public sealed class ContentKeysTests
{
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

        Assert.Empty(NamedLists().Except(lists.Keys));
        foreach (var (name, keys) in lists)
        {
            var repeated = keys.GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key).Order();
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

    [Fact]
    public void TheListsLeaveOutWhatContentMayNotName()
    {
        Assert.Equal([CurrencyIds.Money, CurrencyIds.Gems, CurrencyIds.SkillPoints], SelectiveStringTagsContainer.Currency);
        Assert.DoesNotContain(SoundType.VocalizeFromCarMan, SelectiveStringTagsContainer.SoundTypes);
        Assert.DoesNotContain(StatTypes.FireDefence, SelectiveStringTagsContainer.StatType);
    }
}
