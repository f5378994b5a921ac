using Updraft.Game.Core.Container;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.DangerAreas;

/// <summary>Watches the grounds that one side defends against the player.</summary>
public interface IDangerAreaManager : IBean
{
    /// <summary>Whose ground the player is on; <see cref="FractionType.Player"/> when it is nobody's.</summary>
    FractionType GetActiveDangerAreaFraction();
}
