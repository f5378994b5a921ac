using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>The HUD's buttons for medkits, armour and repair kits, which can be taken away one by one.</summary>
public sealed record ConsumableButtons(
    SceneObject HealButton, SceneObject ArmorButton, SceneObject RepairButton, Label HealCountText)
{
    public void SetHealCount(string count) => HealCountText.Text = count;

    public void SetHealVisible(bool visible) => HealButton.SetActive(visible);

    public void SetArmorVisible(bool visible) => ArmorButton.SetActive(visible);

    public void SetRepairVisible(bool visible) => RepairButton.SetActive(visible);
}
