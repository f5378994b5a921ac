/*
 * Compares small translation files with one English line and checks which faults are reported. The
 * first test covers keys and marks that differ from English, the second covers texts that have the
 * right marks but are malformed.
 */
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
        // English is parsed first, but the translation is passed as raw text, in which doubled
        // keys and surplus semicolons can still be seen.
        var faults = Translation.FindFaults(LocalizationFileManager.Parse(English), file);

        // No fault gives null, which the sound first case expects even though its placeholders are
        // in another order. A second fault would make SingleOrDefault throw.
        Assert.Equal(fault, faults.SingleOrDefault());
    }

    /// <summary>Each of these keeps every key and mark of English, and would still show broken or throw in the game.</summary>
    [Theory]
    [InlineData("Pay;<color=#FFC93C>{1}</color> bekommt {0}}", "has a brace outside a placeholder in 'Pay'")]
    [InlineData("Pay;<color=#FFC93C>{1}</color> bekommt {0} {", "has a brace outside a placeholder in 'Pay'")]
    [InlineData("Pay;</color>{1}<color=#FFC93C> bekommt {0}", "has a colour tag out of order in 'Pay'")]
    [InlineData("Pay;<color=#FFC93C>{1}</color> bekommt; {0}", "cuts 'Pay' short at its second ';'")]
    [InlineData("Pay;<color=#FFC93C>{1}</color> bekommt {0}\nPay;{0} an <color=#FFC93C>{1}</color>", "has 'Pay' twice")]
    public void MustSurviveTheWayTheGameReadsIt(string file, string fault)
    {
        var faults = Translation.FindFaults(LocalizationFileManager.Parse(English), file);

        // Other faults may be reported beside the expected one.
        Assert.Contains(fault, faults);
    }
}
