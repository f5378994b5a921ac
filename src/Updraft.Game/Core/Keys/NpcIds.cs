/*
 * Supplies the ids by which authored content refers to a kind of person, all under the NPC/
 * prefix. SelectiveStringTagsContainer.NPC reads them by reflection, so declaring a constant is
 * enough to make its value a valid key, and the blank lines between groups have no effect on the
 * result. The order of declaration becomes the order of that list, so a constant put in the middle
 * shifts the index of those after it.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The kinds of people in the city.</summary>
public static class NpcIds
{
    public const string DefaultNPC = "NPC/DefaultNPC";
    public const string DefaultCowardNPC = "NPC/DefaultCowardNPC";
    public const string Police1Weak = "NPC/Police1Weak";
    public const string Police2Weak = "NPC/Police2Weak";
    public const string Police1Normal = "NPC/Police1Normal";
    public const string Police2Normal = "NPC/Police2Normal";
    public const string Police1Strong = "NPC/Police1Strong";
    public const string Police2Strong = "NPC/Police2Strong";
    public const string PoliceWithLaucher = "NPC/PoliceWithLaucher";
    public const string BlackGangster1 = "NPC/BlackGangster1";
    public const string BlackGangster2 = "NPC/BlackGangster2";
    public const string Asian1 = "NPC/Asian1";
    public const string Asian2 = "NPC/Asian2";
    public const string Boxer1 = "NPC/Boxer1";
    public const string FatMan1 = "NPC/FatMan1";
    public const string FatMan2 = "NPC/FatMan2";
    public const string SimpleMan1 = "NPC/SimpleMan1";
    public const string SimpleMan2 = "NPC/SimpleMan2";
    public const string SimpleMan3 = "NPC/SimpleMan3";
    public const string SimpleMan3WithGun = "NPC/SimpleMan3WithGun";
    public const string OldMan1 = "NPC/OldMan1";
    public const string Soldier1 = "NPC/Soldier1";
    public const string Soldier2 = "NPC/Soldier2";
    public const string SoldierWithLauncher = "NPC/SoldierWithLauncher";
    public const string SimpleWoman1 = "NPC/SimpleWoman1";
    public const string SimpleWoman1WithGun = "NPC/SimpleWoman1WithGun";
    public const string SimpleWoman2 = "NPC/SimpleWoman2";
    public const string SimpleWoman2WithGun = "NPC/SimpleWoman2WithGun";
    public const string OldWoman1 = "NPC/OldWoman1";
    public const string OldWomanWithGun = "NPC/OldWomanWithGun";
    public const string OldManWithGun = "NPC/OldManWithGun";

    /// <summary>
    /// The extra path segment sets these two apart from the street kinds only by their text; they
    /// land in the same NPC list.
    /// </summary>
    public const string QuestNPC = "NPC/Tutorial/QuestNPC";
    public const string QuestNPC2 = "NPC/Tutorial/QuestNPC2";

    /// <summary>
    /// The constant's name leaves out the QuestActors segment, so Jo stands for
    /// "NPC/QuestActors/Jo"; a bare "NPC/Jo" would not be found among the valid keys.
    /// </summary>
    public const string Jackson = "NPC/QuestActors/Jackson";
    public const string Jo = "NPC/QuestActors/Jo";
    public const string Simon = "NPC/QuestActors/Simon";
    public const string Ola = "NPC/QuestActors/Ola";
    public const string Soma = "NPC/QuestActors/Soma";
    public const string Soda = "NPC/QuestActors/Soda";
    public const string Cap = "NPC/QuestActors/Cap";

    /// <summary>
    /// Back to the plain NPC/ prefix, and last in the gathered list.
    /// </summary>
    public const string BottleMan = "NPC/BottleMan";
    public const string CanMan = "NPC/CanMan";
}
