using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Presenters;

/// <summary>Carries the animated model without any physics of its own.</summary>
public sealed class SimplePlayerPresenter : BasePlayerPresenter, ISimplePlayerPresenter
{
    public override PlayerModelType UsedModelType() => PlayerModelType.Simple;

    public override NavAgent? GetNavigationAgent() => null;

    public override Body? GetRigidbody() => null;
}
