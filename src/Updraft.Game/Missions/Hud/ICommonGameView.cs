using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Pointers;

namespace Updraft.Game.Missions.Hud;

/// <summary>The widgets that stay on screen whatever the player is doing.</summary>
public interface ICommonGameView : IView, IBean
{
    void CreateInGameMessage(string msg, MessageType messageType, Sprite? icon = null);
    void EmitUIBlood();

    /// <summary>Flies a reward's icon from its cell to the weapon button or to the map.</summary>
    void RewardVisualize(Sprite? image, UiRect fromTransform, bool isWeaponReward);

    IReadOnlyList<BaseTip> GetTips();

    /// <summary>Shows one of <see cref="GameTipIds"/>.</summary>
    void ActivateTip(string type);

    /// <summary>Lets a shown tip finish within some real seconds, when what it asked for has come about.</summary>
    void EndTip(string type, float afterSeconds);

    int GetSelectorItemsCount();
    void SetSelectorSprites(IReadOnlyList<Sprite?> sprites);

    void SetDefaultMarkPosition(Vector3 screenPos);
    void SetDefaultMarkDistanceText(string text);
    void ClearDefaultMark();

    /// <summary>Takes a pointer in among the HUD's own.</summary>
    void SetTargetMark(TargetMarkObject markObject);

    /// <summary>Puts a pointer's tip on a point of the screen, or in from it, so far that no panel of the HUD hides it.</summary>
    void PlaceTargetMark(TargetMarkObject markObject, Vector3 screenPos);

    /// <summary>Whether a panel that a pointer keeps clear of covers any of a screen area, as one over a marker in the world.</summary>
    bool IsUnderPanel(Rect screenArea);

    void ShowLevelUpButton(bool show);
    void ToggleFreeGemsButton(bool status);
    void TogglePoliceBribeButton(bool status);

    /// <summary>Makes the shop button beg for attention, or stop.</summary>
    void SetShopButtonAnimationState(bool state);

    void ShowQuestTimer(bool show);
    void SetQuestTimer(float seconds);
    void ToggleQuestZoneWarning(bool status);
    void SetQuestZoneTimer(float time);
    void ShowQuestFailedPanel();

    void HideQuestFailedPanel();

    void EnableEnergySlider();
    void SetEnergyParameters(float energy, int energyLevel);
    void BlinkEnergySlider();
}
