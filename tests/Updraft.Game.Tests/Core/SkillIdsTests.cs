/*
 * Checks that SkillIds.LevelOf wants digits after lvl in the last part: Stat/lvl2/3 ends in 3 and
 * has no level.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Tests.Core;

public sealed class SkillIdsTests
{
    [Theory]
    [InlineData("Stat/Pistol/Clip/lvl12", 12)]
    [InlineData("Stat/MaxHP/lvlx", SkillIds.NoLevel)]
    [InlineData("Stat/lvl2/3", SkillIds.NoLevel)]
    public void OnlyTheLastPartOfAnIdGivesItsLevel(string id, int level) => Assert.Equal(level, SkillIds.LevelOf(id));
}
