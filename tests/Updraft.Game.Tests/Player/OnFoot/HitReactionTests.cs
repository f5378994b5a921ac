using NSubstitute;
using Updraft.Engine.Animation;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Presenters;

namespace Updraft.Game.Tests.Player.OnFoot;

/// <summary>How the player on foot takes a blow: a flinch now and then, and blood and a thud only where it draws blood.</summary>
public sealed class HitReactionTests : IDisposable
{
    readonly PlayerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(DamageType.Blunt, 1)]
    [InlineData(DamageType.Slice, 1)]
    [InlineData(DamageType.Bullet, 1)]
    [InlineData(DamageType.Fire, 0)]
    [InlineData(DamageType.Simple, 0)]
    public void OnlyBlowsCutsAndBulletsBleedAndSound(DamageType type, int wounds)
    {
        var sound = type == DamageType.Bullet ? SoundType.HitBulletBody : SoundType.HitMeleeBody;
        rig.Hit(1, type);

        var thuds = rig.Bean<ISoundManager>().ReceivedCalls().Count(call => call.GetArguments() is [string s, ..] && s == sound);
        var blood = rig.Bean<IVFXManager>().ReceivedCalls().Count(call => call.GetMethodInfo().Name == nameof(IVFXManager.PlayEffect));
        Assert.Equal((wounds, wounds), (thuds, blood));
    }

    /// <summary>A model whose controller has no clip slots still flinches, rather than failing on every other hit.</summary>
    [Fact]
    public void AModelWithoutClipSlotsStillTakesHits()
    {
        var animator = rig.Player.GetPlayerPresenter<ComplexPlayerPresenter>().Animator;
        animator.Controller = new AnimatorController("Plain");
        for (var hit = 0; hit < 20; hit++)
            rig.Hit(0.1f, DamageType.Blunt);

        Assert.True(rig.Player.IsAlive());
    }
}
