/*
 * Pins the exact text that JSONSerializer writes for the kinds of value in Texts and checks that
 * it reads back as an equal value. That table feeds two theories: one runs the codec both ways
 * under an odd culture, the other gives the same text to TaggedJsonReader. The remaining tests
 * cover float precision, arbitrary strings and text that gives no value.
 */
using System.Globalization;
using CsCheck;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Saving;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Game.Tests.Core.Saving;

public sealed class SavedTextTests
{
    readonly JSONSerializer codec = new();

    /// <summary>
    /// Values sit in $content beside their $type, but maps with string or enum keys put their
    /// entries next to $type, and int keys become Key and Value pairs. The text is not strict JSON,
    /// as it holds \a, \0, NaN and -Infinity. float.MaxValue gets 15 digits, since seven would come
    /// back smaller.
    /// </summary>
    public static TheoryData<object?, string> Texts => new()
    {
        { null, "null" },
        { true, """{"$content":true,"$type":"bool"}""" },
        { -5, """{"$content":-5,"$type":"int"}""" },
        { 3f, """{"$content":3.0,"$type":"float"}""" },
        { 0.1f, """{"$content":0.1,"$type":"float"}""" },
        { 12345670f, """{"$content":12345670.0,"$type":"float"}""" },
        { 1e-7f, """{"$content":1E-07,"$type":"float"}""" },
        { float.MaxValue, """{"$content":3.40282346638529E+38,"$type":"float"}""" },
        { float.NegativeInfinity, """{"$content":-Infinity,"$type":"float"}""" },
        { float.NaN, """{"$content":NaN,"$type":"float"}""" },
        { new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc), """{"$content":"2030-01-02T03:04:05.0000000Z","$type":"date"}""" },
        { "\"\\a\a\0\né NaN", """{"$content":"\"\\a\a\0\n\u00e9 NaN","$type":"string"}""" },
        { UIVehicleControlType.Buttons, """{"$content":"Buttons","$type":"vehicle-controls"}""" },
        { new Dictionary<TrackingId, int> { [TrackingId.MoneyEarned] = 3 }, """{"MoneyEarned":3,"$type":"map<counter,int>"}""" },
        { new List<string> { "A", "B" }, """{"$content":["A","B"],"$type":"list<string>"}""" },
        { new HashSet<string>(), """{"$content":[],"$type":"set<string>"}""" },
        { new Dictionary<string, int>(), """{"$type":"map<string,int>"}""" },
        { new Dictionary<string, int> { ["B/b"] = 250, ["A"] = 1 }, """{"B/b":250,"A":1,"$type":"map<string,int>"}""" },
        { new Dictionary<string, string> { ["A"] = "a" }, """{"A":"a","$type":"map<string,string>"}""" },
        { new Dictionary<int, int> { [-2] = 7 }, """{"$content":[{"Key":-2,"Value":7}],"$type":"map<int,int>"}""" },
        { LanguageType.De, """{"$content":"De","$type":"language"}""" },
        {
            new Dictionary<string, ActorTrack> { ["CarTime"] = new("CarTime", 12) },
            """{"CarTime":{"ActorParam":"CarTime","Time":12},"$type":"map<string,actor-track>"}"""
        },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AValueRoundTripsInItsExactTextUnderACommaDecimalCulture(object? value, string text)
    {
        CultureInfo original = CultureInfo.CurrentCulture;
        // If the codec used the current culture, the comma would show in the text of 0.1 and the ~
        // in that of -5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Assert.Equal(text, codec.Serialize(value));
            Assert.Equal(value, codec.Deserialize(text));
        }
        finally
        {
            // Other tests on this thread would otherwise run under the odd culture.
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>Start-up reads the save with the checking reader, which must take every text the game writes just as it stands.</summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void TheStartUpReaderTakesEveryWrittenTextWhole(object? value, string text)
    {
        // ReadSound notes here what it leaves out, so an empty list means that nothing was
        // dropped.
        List<string> damaged = [];
        Assert.Equal(value, TaggedJsonReader.ReadSound(text, _ => true, damaged));
        Assert.Empty(damaged);
    }

    /// <summary>
    /// Digits past the seventh are lost, so 1f / 3 does not read back as the same float, unlike the
    /// values in Texts.
    /// </summary>
    [Fact]
    public void AFloatIsCutToSevenDigits() => Assert.Contains(":0.3333333,", codec.Serialize(1f / 3));

    /// <summary>
    /// The range takes in the control characters, quotes and backslashes that need escaping.
    /// </summary>
    [Fact]
    public void AnyTextRoundTrips() =>
        Gen.String[Gen.Char['\0', '\u0400']].Sample(text => Assert.Equal(text, codec.Deserialize(codec.Serialize(text))));

    /// <summary>
    /// Bad text gives null, not an exception, and it is all or nothing: one null element costs the
    /// whole set.
    /// </summary>
    [Theory]
    [InlineData("""{"$content":5,"$type":"System.Int32"}""")]
    [InlineData("""{"$content":"five","$type":"int"}""")]
    [InlineData("""{"$content":["A",null],"$type":"set<string>"}""")]
    [InlineData("""{"$type":"int"}""")]
    [InlineData("""{"$content":5,"$type":7}""")]
    [InlineData("[5]")]
    public void JsonOfAnUnknownKindOrTheWrongShapeGivesNoValue(string text) => Assert.Null(codec.Deserialize(text));
}
