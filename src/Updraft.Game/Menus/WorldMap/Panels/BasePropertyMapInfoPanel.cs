/*
 * Fills the income and period labels for both kinds of property panel; a subclass that overrides
 * RepaintPanel must call the base to keep them filled.
 */
using Updraft.Engine.UI;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>Tells what a property brings, and how often.</summary>
public abstract class BasePropertyMapInfoPanel<TInfo> : BaseMapInfoPanel<TInfo> where TInfo : IPropertyMapInfo
{
    public required Label IncomeText { get; init; }
    public required Label PeriodText { get; init; }

    protected override void RepaintPanel(TInfo info)
    {
        IncomeText.Text = $"{info.Income}";
        PeriodText.Text = $"{info.Period}";
    }
}
