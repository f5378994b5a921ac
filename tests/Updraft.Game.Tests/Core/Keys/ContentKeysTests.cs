using Updraft.Game.Core.Keys;

namespace Updraft.Game.Tests.Core.Keys;

public sealed class ContentKeysTests
{
    [Fact]
    public void SkillIdsRunFromTheFirstLevelOfHealthToTheLastOfCarHealth()
    {
        var skills = SelectiveStringTagsContainer.StatSkill;

        Assert.Equal(270, skills.Distinct().Count());
        Assert.Equal(("Stat/MaxHP/lvl1", "Stat/CarControl/Health/lvl5"), (skills[0], skills[^1]));
    }

    [Fact]
    public void TheListsLeaveOutWhatContentMayNotName()
    {
        Assert.Equal([CurrencyIds.Money, CurrencyIds.Gems, CurrencyIds.SkillPoints], SelectiveStringTagsContainer.Currency);
        Assert.DoesNotContain(SoundType.VocalizeFromCarMan, SelectiveStringTagsContainer.SoundTypes);
        Assert.DoesNotContain(StatTypes.FireDefence, SelectiveStringTagsContainer.StatType);
    }
}
