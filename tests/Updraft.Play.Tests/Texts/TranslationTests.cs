using Updraft.Dev.Texts;
using Updraft.Game.App.Localization;

namespace Updraft.Play.Tests.Texts;

public sealed class TranslationTests
{
    const string English = "Pay;Pay {0} to <color=#FFC93C>{1}</color>";

    [Theory]
    [InlineData("Pay;<color=#FFC93C>{1}</color> bekommt {0}", null)]
    [InlineData("", "lacks 'Pay'")]
    [InlineData("Pay;", "lacks 'Pay'")]
    [InlineData("Pay;<color=#FFC93C>{1}</color> bekommt {1}", "changes the placeholders or tags of 'Pay'")]
    [InlineData("Pay;<color=#FFC93C>{1} bekommt {0}", "changes the placeholders or tags of 'Pay'")]
    [InlineData(English + "\nOld;Alt", "has 'Old', which English lacks")]
    public void MustKeepTheKeysAndPlaceholdersOfEnglish(string file, string? fault)
    {
        var faults = Translation.FindFaults(LocalizationFileManager.Parse(English), LocalizationFileManager.Parse(file));

        Assert.Equal(fault, faults.SingleOrDefault());
    }
}
