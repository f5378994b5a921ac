/*
 * Supplies the quest ids, most of them built as the quest line, a slash and the quest within that
 * line. SelectiveStringTagsContainer.QuestName collects every constant here in declaration order
 * and leaves none out, so the repeatable quests, the test lines and None are all valid keys.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The ids of all quests, line by line.</summary>
public static class QuestIds
{
    public const string TutorialQuest = "Tutorial/TutorialQuest";

    /// <summary>
    /// Declared before Quest0, so it also precedes it in the gathered list, which follows the order
    /// here and is not sorted by text.
    /// </summary>
    public const string MainLine0QuestA0 = "MainLine0/QuestA0";
    public const string MainLine0Quest0 = "MainLine0/Quest0";
    public const string MainLine0Quest1 = "MainLine0/Quest1";
    public const string MainLine0Quest2 = "MainLine0/Quest2";

    public const string IncidentalLine0Quest0 = "IncidentalLine0/Quest0";
    public const string IncidentalLine0Quest1 = "IncidentalLine0/Quest1";
    public const string IncidentalLine0Quest2 = "IncidentalLine0/Quest2";

    public const string IncidentalLine1Quest0 = "IncidentalLine1/Quest0";
    public const string IncidentalLine1Quest1 = "IncidentalLine1/Quest1";
    public const string IncidentalLine1Quest2 = "IncidentalLine1/Quest2";

    public const string IncidentalLine2Quest0 = "IncidentalLine2/Quest0";
    public const string IncidentalLine2Quest1 = "IncidentalLine2/Quest1";
    public const string IncidentalLine2Quest2 = "IncidentalLine2/Quest2";

    public const string IncidentalLine3Quest0 = "IncidentalLine3/Quest0";
    public const string IncidentalLine3Quest1 = "IncidentalLine3/Quest1";
    public const string IncidentalLine3Quest2 = "IncidentalLine3/Quest2";

    /// <summary>
    /// Grouped by the Repeatable/ prefix, which the constants' names leave out.
    /// </summary>
    public const string ParkMassacre = "Repeatable/ParkMassacre";
    public const string HospitalMassacre = "Repeatable/HospitalMassacre";
    public const string MilitaryMassacre = "Repeatable/MilitaryMassacre";
    public const string ForestMassacre = "Repeatable/ForestMassacre";
    public const string Robbery = "Repeatable/Robbery";
    public const string IslandMassacre = "Repeatable/IslandMassacre";

    public const string AerostatLine0Quest0 = "AerostatLine0/Quest0";
    public const string AerostatLine0Quest1 = "AerostatLine0/Quest1";

    /// <summary>
    /// The number belongs to the id but not to the constant's name: IslandUgon is "Island/1_ugon".
    /// Reordering these lines would not change the numbers.
    /// </summary>
    public const string IslandSlezhka = "Island/0_slezhka";
    public const string IslandUgon = "Island/1_ugon";
    public const string IslandOblava = "Island/2_oblava";

    public const string Bottling = "ProbablyFunniest/Bottling";
    public const string Velmora = "ProbablyFunniest/Velmora";
    public const string RocketLauncherQuest = "ProbablyFunniest/RocketLauncherQuest";
    public const string Quellan = "ProbablyFunniest/Quellan";
    public const string Quellan2 = "ProbablyFunniest/Quellan2";
    public const string AirRace = "ProbablyFunniest/AirRace";
    public const string AirRace2 = "ProbablyFunniest/AirRace2";

    /// <summary>
    /// These reach QuestName like any other quest, so a check that walks all the quest keys meets
    /// them too.
    /// </summary>
    public const string TestLine1Quest1 = "TestLine1/Quest1";
    public const string TestLine1Quest2 = "TestLine1/Quest2";

    public const string TestLine2Quest1 = "TestLine2/Quest1";
    public const string TestLine2Quest2 = "TestLine2/Quest2";

    /// <summary>
    /// A valid key that names no quest. Code that walks QuestName and looks up a record for each
    /// key has to allow for it.
    /// </summary>
    public const string None = "None";
}
