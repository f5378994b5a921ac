using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Explosions;

namespace Updraft.Game.App.SceneScripts;

/// <summary>Sets off a rocket's blast where it stands each time it is switched on. Nobody is to blame for it.</summary>
public sealed class SingleExplosion : Component
{
    protected override void OnEnable() => SceneContext.Instance.GetBean<IExplosionManager>()
        .InitExplosion(RuntimeIds.None, ExplosionType.NPCLauncherRocket, Transform.Position);
}
