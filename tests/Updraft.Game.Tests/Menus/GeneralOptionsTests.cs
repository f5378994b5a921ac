/*
 * Drives the quality and language dropdowns of GeneralOptions and checks the calls that reach the
 * quality and localization managers, which are substitutes. The constructor starts the game, sets
 * what the substitutes answer and only then calls Read, so that the options see these answers.
 */
using NSubstitute;
using Updraft.Content.Screens.Kit;
using Updraft.Game.App.Localization;
using Updraft.Game.App.QualityLevels;
using Updraft.Game.Menus.Options;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

public sealed class GeneralOptionsTests : IDisposable
{
    readonly TestGame game = new();
    readonly SceneObject screen = TestGame.Holder();
    readonly GeneralOptions options;
    readonly ILocalizationManager localization;
    readonly IQualityManager quality;

    public GeneralOptionsTests()
    {
        var canvas = screen.AddScreenCanvas(0);
        options = screen.Add(new GeneralOptions
        {
            GraphicQualityDropdown = canvas.Dropdown("Quality"),
            LanguageDropdown = canvas.Dropdown("Language"),
            ApplySettingsWaitBanner = canvas.Screen("Banner").Object,
        });
        var context = game.Start([screen], []);

        localization = context.GetBean<ILocalizationManager>();
        localization.GetAvaibleLanguages().Returns([LanguageType.En, LanguageType.Ko, LanguageType.Ja]);
        // Japanese is third in the list above, so the dropdown should stand at index 2.
        localization.GetCurrentLanguageType().Returns(LanguageType.Ja);
        quality = context.GetBean<IQualityManager>();
        quality.GetAvailableConfigsName().Returns(["Low", "Medium", "High"]);
        quality.GetCurrentConfigIndex().Returns(1);
        options.Read();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OpeningChangesNothingAndLanguagesGoByTheirPlaceInTheList()
    {
        game.Wait(1);
        // The arguments here are only placeholders: the check fails on a call with any value.
        quality.DidNotReceiveWithAnyArgs().SetConfig(0);
        localization.DidNotReceiveWithAnyArgs().ChangeLanguage(default);
        Assert.Equal(2, options.LanguageDropdown.Index);

        options.LanguageDropdown.Choose(1);
        localization.Received().ChangeLanguage(LanguageType.Ko);
    }

    /// <summary>Two quick choices are each applied in turn, so the last one wins even when it is the level there was before.</summary>
    [Fact]
    public void EachChoiceIsAppliedInTurnAndTheBannerGoesAfterTheLast()
    {
        options.GraphicQualityDropdown.Choose(2);
        game.Wait(0.1f);
        options.GraphicQualityDropdown.Choose(1);
        // The first choice is now 0.35 old and has been applied; the second is 0.25 old and still
        // waits. Another 0.1 brings that one through as well.
        game.Wait(0.25f);
        quality.Received(1).SetConfig(2);
        quality.DidNotReceive().SetConfig(1);
        Assert.True(options.ApplySettingsWaitBanner.IsActive);

        game.Wait(0.1f);

        Received.InOrder(() =>
        {
            quality.SetConfig(2);
            // The substitute goes on reporting 1 as the current level, so this call shows that a
            // choice equal to it is not skipped.
            quality.SetConfig(1);
        });
        Assert.False(options.ApplySettingsWaitBanner.IsActive);
    }

    [Fact]
    public void LeavingAtOnceStillAppliesTheLevel()
    {
        options.GraphicQualityDropdown.Choose(0);
        // Switched off with no wait in between, so the level has to be applied by the switching
        // off itself and not by the delay.
        screen.SetActive(false);

        quality.Received().SetConfig(0);
    }
}
