using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Showcase;

/// <summary>The panel about a showcase's selected entry: its name, its picture with facts beside it, and a row of actions.</summary>
public sealed class DetailsLayout
{
    const float FactsWidth = 400;

    public DetailsLayout(ColumnLayout panel)
    {
        Root = panel.Object;
        var heading = panel.Column(2);
        Caption = heading.Title().Lettered(56).Tall(68);
        Description = heading.Line().Tinted(Theme.MutedText).Tall(40);

        var middle = panel.Row(28).Growing();
        (var stage, Picture) = middle.Spotlight(Theme.Sky);
        stage.Growing();
        Facts = middle.Column(18).Wide(FactsWidth).Gathered(Anchor.Left);
        Actions = panel.Row(14).Tall(Theme.ControlHeight);
    }

    public SceneObject Root { get; }
    public Label Caption { get; }
    public Label Description { get; }
    public Image Picture { get; }
    public ColumnLayout Facts { get; }
    public RowLayout Actions { get; }
}
