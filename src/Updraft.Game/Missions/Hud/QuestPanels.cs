using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Hud;

/// <summary>The parts of the HUD that the quests fill and show. Both panels start hidden.</summary>
public sealed class QuestPanels : Component, IBean
{
    /// <summary>Offers the quest at whose start point the player stands. Walking away declines it.</summary>
    public required SceneObject QuestPopUp { get; init; }
    public required Label OfferTitle { get; init; }
    public required Button AcceptButton { get; init; }

    /// <summary>Says what the running quest wants.</summary>
    public required SceneObject QuestDescriptionPanel { get; init; }
    public required Label QuestDescriptionText { get; init; }
}
