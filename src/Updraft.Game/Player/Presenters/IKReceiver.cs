using Updraft.Engine.Animation;
using Updraft.Game.Player.Actors;

namespace Updraft.Game.Player.Presenters;

/// <summary>Passes the IK passes of the animator on its object to whoever poses the player now.</summary>
public sealed class IKReceiver : Component
{
    IIKReactable? ikReactable;

    public void SetIKReactable(IIKReactable? reactable) => ikReactable = reactable;

    protected override void OnWake() =>
        Object.Get<Animator>().IKPass += layerIndex => ikReactable?.ProcessPlayerAnimatorIK(layerIndex);
}
