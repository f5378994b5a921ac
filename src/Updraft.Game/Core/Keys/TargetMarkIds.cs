namespace Updraft.Game.Core.Keys;

/// <summary>The looks of the marks that hover over targets.</summary>
public static class TargetMarkIds
{
    public const string Default = "Default";
    public const string Quest = "Quest";
    public const string Aerostat = "Aerostat";
}
