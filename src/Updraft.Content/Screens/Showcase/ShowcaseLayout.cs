using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Menu;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Content.Screens.Showcase;

/// <summary>
/// The page that the shop and the skills share: categories down the left, the selected entry above the list in the middle, and
/// the mannequin on the right.
/// </summary>
public sealed class ShowcaseLayout
{
    const float RailWidth = 330;
    const float StandWidth = 480;
    const float CardHeight = 200;

    /// <summary>Five cards just fill the list, so that none is cut off while it rests.</summary>
    const float CardWidth = 180;

    const float CardGap = 14;

    /// <param name="groups">A line parts each group of categories from the next.</param>
    public ShowcaseLayout(UiComponent pages, string name, string titleKey, Sprite icon, Category[][] groups)
    {
        (Root, var body) = pages.Page(name, titleKey, icon);
        Categories = Rail(body.Panel(gap: 2, padding: 14).Wide(RailWidth), groups);

        var middle = body.Column().Growing();
        Details = new DetailsLayout(middle.Panel(padding: 32).Growing());
        List = middle.Panel(padding: 14).SnapList(CardGap).Tall(CardHeight);
        EmptyPlaces(List.ItemsPlace, Anchor.Left);
        EmptyPlaces(List.ItemsPlace, Anchor.Right);

        var side = body.Box("Stand").Wide(StandWidth);
        side.Picture(Shapes.Glow, Theme.Gold.WithAlpha(0.4f)).Sized(760, 900);
        Stand = side.ModelPlace().Sized(StandWidth, 800).At(Anchor.Centre, 0, -20).MannequinStand();
    }

    public UiRect Root { get; }
    public ItemTypeButton[] Categories { get; }
    public DetailsLayout Details { get; }
    public SelectingScroll List { get; }

    public MannequinStand Stand { get; }

    /// <summary>Makes a pooled object a card of the list. What differs between the screens goes into its footer.</summary>
    public static (Button Button, SceneObject Frame, Image Picture, Label Caption, RowLayout Footer) Card(SceneObject root)
    {
        var button = root.Add(new UiRect()).Sized(CardWidth, CardHeight).Pressable("Card", Shapes.Rounded, Theme.Card).Stretched();
        var frame = button.Picture(Shapes.Rounded, Theme.Accent.WithAlpha(0.2f)).Named("Selected").Stretched();
        frame.Picture(Shapes.Outline, Theme.Accent).Stretched();
        button.Picture(Shapes.Glow, Theme.Sky.WithAlpha(0.35f)).Stretched(new Insets(4, 56, 4, 0));

        var content = button.Column(4, new Insets(8, 12)).Stretched();
        var picture = content.Icon(null, 0).Growing();
        var caption = content.Strong().Lettered(Theme.NoteSize).Centred().Tall(32);
        return (button, frame.Object, picture, caption, content.Row(6).Tall(30).Gathered(Anchor.Centre));
    }

    /// <summary>The selected card rests in the middle, so the shelf runs on past either end of the list.</summary>
    static void EmptyPlaces(UiRect shelf, Vector2 end)
    {
        foreach (var (place, opacity) in (ReadOnlySpan<(int, float)>)[(1, 0.55f), (2, 0.3f)])
        {
            var socket = shelf.Picture(Shapes.Rounded, Theme.Track.WithAlpha(opacity * Theme.Track.A))
                .Sized(CardWidth, CardHeight).At(end, -place * (CardWidth + CardGap), 0);
            socket.Icon(Icons.Balloon, 72).Tinted(Theme.Card.WithAlpha(opacity * 2 * Theme.Card.A));
        }
    }

    static ItemTypeButton[] Rail(ColumnLayout rail, Category[][] groups)
    {
        var buttons = new List<ItemTypeButton>();
        foreach (var group in groups)
        {
            if (buttons.Count > 0)
                rail.Column(padding: new Insets(12, 6)).Divider();

            buttons.AddRange(group.Select(category => Tab(rail, category)));
        }

        return [.. buttons];
    }

    static ItemTypeButton Tab(ColumnLayout rail, Category category)
    {
        var button = rail.Pressable(category.Key, Shapes.Rounded, Color.Clear).Growing();
        var lit = button.Picture(Shapes.Rounded, Theme.Accent).Named("Open").Stretched();
        var row = button.Row(16, new Insets(16, 0)).Stretched();
        row.Icon(category.Icon, 38);
        row.Strong(category.Key).Lettered(26).Growing();
        return new ItemTypeButton(category.Type, button, lit.Object);
    }

    public sealed record Category(ShopCategory Type, Sprite Icon)
    {
        public string Key => $"Category/{Type}";
    }
}
