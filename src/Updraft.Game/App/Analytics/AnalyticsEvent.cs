using System.Text.RegularExpressions;

namespace Updraft.Game.App.Analytics;

/// <summary>The names under which one type of event is sent.</summary>
public sealed partial record AnalyticsEvent(AnalyticsEventType Type, string EventName, string ValueName = "", string Value = "")
{
    const int EventNameMaxLength = 2;
    const int ValueMaxLength = 10;

    /// <summary>The row with only the characters and the lengths that an adapter accepts.</summary>
    public AnalyticsEvent Cleaned() =>
        new(Type, Clean(EventName, EventNameMaxLength), Clean(ValueName, ValueMaxLength), Clean(Value, ValueMaxLength));

    static string Clean(string text, int maxLength)
    {
        text = NonAlphanumeric().Replace(text, "");
        if (text.Length <= maxLength)
            return text;

        Log.Error($"Analytic value [{text}] length is {text.Length}, but max is {maxLength}");
        return text[..maxLength];
    }

    [GeneratedRegex("[^a-zA-Z0-9_]")]
    private static partial Regex NonAlphanumeric();
}
