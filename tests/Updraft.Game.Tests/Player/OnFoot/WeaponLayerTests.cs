using NSubstitute;
using Updraft.Content.Characters.Controllers;
using Updraft.Engine.Animation;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.OnFoot;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.OnFoot;

/// <summary>The arms' weapon layer of a player who holds a gun that fires ten rounds a second.</summary>
public sealed class WeaponLayerTests : IDisposable
{
    readonly TestGame game = new();
    readonly Animator animator;
    readonly DefaultPlayerActorIKController arms = new(Substitute.For<IPoolManager>());

    public WeaponLayerTests()
    {
        animator = new SceneObject("Player").Add(new Animator { Controller = new OverrideSet(PlayerControllers.OnFoot) });
        var presenter = Substitute.For<IPlayerPresenter>();
        presenter.GetAnimator().Returns(animator);
        var gun = Substitute.For<IRangeWeapon>();
        gun.FireRate.Returns(10);
        gun.ReloadSpeed.Returns(1);
        arms.Init(presenter);
        arms.SetRangeWeaponConfig(gun);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Every shot comes before the layer has finished rising from the one before, yet it must not sink back.</summary>
    [Fact]
    public void RapidFireHoldsTheArmsUpOnceTheyAreRaised()
    {
        var layer = animator.IndexOfLayer(HumanoidAnimation.WeaponLayer);
        var lowest = 1f;
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 6 == 0)
                arms.PlayerShoot(Vector3.Forward * 10);
            arms.ProcessUpdate(Vector3.Forward, isAiming: true);
            if (frame >= 12)
                lowest = MathF.Min(lowest, animator.GetLayerWeight(layer));
            game.Frames(1);
        }

        Assert.True(lowest > 0.99f, $"the arms sank to {lowest:0.00}");
    }
}
