using Updraft.Game.Core.Container;

namespace Updraft.Game.Player.Shooting;

/// <summary>What other shooters share with the player.</summary>
public interface IShootParametrs : IBean
{
    /// <summary>The effect of a shot that hits scenery.</summary>
    string GetDustHitEffectType();
}
