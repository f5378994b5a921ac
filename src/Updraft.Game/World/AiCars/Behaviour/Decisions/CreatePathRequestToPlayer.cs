using Updraft.Game.Core.Utilities;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Asks for a route to the player, or to some metres ahead of them.</summary>
public sealed record CreatePathRequestToPlayer(RangedFloat RandomOffsetForward = default) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner)
    {
        var player = runner.World.Player;
        var lead = player.GetCurrentPlayerPresenter().GetTransform().Forward * RandomOffsetForward.Random();
        return runner.RequestPath(player.GetPlayerPosition() + lead);
    }
}
