using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Explosions;

/// <summary>Blows up where it stands, on nobody's behalf, each time it is switched on.</summary>
public sealed class SingleExplosion : Component
{
    protected override void OnEnable() => SceneContext.Instance.GetBean<IExplosionManager>()
        .InitExplosion(RuntimeIds.None, ExplosionType.NPCLauncherRocket, Transform.Position);
}
