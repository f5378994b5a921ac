using Updraft.Game.App.Sound;
using Updraft.Game.App.Time;
using Updraft.Game.Missions.Hud;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Player.Vitals;

/// <summary>What the world and the screen do when the player dies, and when he comes back.</summary>
sealed class DeathAftermath(VessorContext context, ITimeScaleChanger player)
{
    readonly ITimeScaleManager timeScale = context.GetBean<ITimeScaleManager>();
    readonly ISoundManager sound = context.GetBean<ISoundManager>();
    readonly ICommonGameView hud = context.GetBean<ICommonGameView>();
    readonly IYouDiedView deathView = context.GetBean<IYouDiedView>();
    readonly IBattlefieldManager battlefields = context.GetBean<IBattlefieldManager>();
    readonly INPCManager npcs = context.GetBean<INPCManager>();

    public void ShowDeath()
    {
        hud.Close();
        deathView.Open();
        sound.SetPause(true);
        timeScale.ReduceTimeScale(player);
    }

    public void HideDeath()
    {
        timeScale.Resume(player);
        deathView.Close();
        hud.Open();
    }

    /// <summary>Gives the player a fresh start: every fight ends, and those who fought him are gone.</summary>
    public void CalmTheWorld()
    {
        sound.SetPause(false);
        battlefields.ResetAllBattlefields();
        npcs.RemoveAllNotQuestActorNPC();
    }
}
