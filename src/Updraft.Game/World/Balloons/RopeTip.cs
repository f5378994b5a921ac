using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.World.Balloons;

/// <summary>
/// Whether the rope's place on the HUD should say how a rope is tied. The rope is offered only while the player looks at
/// something that floats, which nothing says until then; so while he holds the balloon gun on foot, and has never tied one, it
/// says so. The tutorial teaches it in its own words, so the hint keeps quiet in the tutorial's scene. The first rope that he
/// ties ends it for good: that lives in the save.
/// </summary>
sealed class RopeTip(IPreferenceManager preferences, IInventoryManager inventory, ICurrentActorProcessor actors)
{
    bool hasTiedOne = preferences.LoadValue(TutorialKeysContainer.RopeTied, false);

    /// <summary>Asked once a physics step; cheap once he has tied a rope.</summary>
    public bool IsWanted => !hasTiedOne && !actors.IsCurrentActorHasVehicle()
        && inventory.GetCurrentWeaponInfo() is { WeaponName: WeaponIds.AerostatGun }
        && !IsInTutorial();

    static bool IsInTutorial()
    {
        var scenes = Stage.Scenes;
        for (var i = 0; i < scenes.Count; i++)
        {
            if (scenes[i].Name == BaseSceneNames.TutorialMission)
                return true;
        }
        return false;
    }

    public void Learnt()
    {
        if (hasTiedOne)
            return;

        hasTiedOne = true;
        preferences.SaveValue(TutorialKeysContainer.RopeTied, true);
    }
}
