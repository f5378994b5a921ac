namespace Updraft.Game.Tests.Player.Presenters;

public sealed class PresenterTests : IDisposable
{
    readonly PlayerRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>A weapon hidden in the hand keeps the next one hidden too; hiding an empty hand is forgotten.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheNextWeaponModelIsHiddenOnlyIfOneInTheHandWas(bool isHoldingOne, bool isNextShown)
    {
        var presenter = rig.Player.GetCurrentPlayerPresenter();
        presenter.SetWeaponModel(isHoldingOne ? new SceneObject("Bat") : null);
        presenter.ShowWeapon(false);

        var next = new SceneObject("Pistol");
        presenter.SetWeaponModel(next);
        Assert.Equal(isNextShown, next.IsActiveSelf);
    }
}
