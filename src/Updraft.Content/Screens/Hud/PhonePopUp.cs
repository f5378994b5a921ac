using Updraft.Content.City.Plan;
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud;

namespace Updraft.Content.Screens.Hud;

/// <summary>The player's phone, whose one good app gets them across the city at once.</summary>
public sealed class PhonePopUp
{
    /// <summary>How far from a vehicle's middle a hop to it sets him down, clear of its wings or its rotor's reach.</summary>
    const float SideStep = 8;

    static readonly (string Name, Sprite Icon, Color Color, Place Place)[] destinations =
    [
        ("Home", Icons.Home, Theme.Accent, Places.Home),
        ("Downtown", Icons.Pin, Color.Hex(0x5B7CF0), Places.Plaza),
        ("Market", Icons.Cart, Color.Hex(0xE2455A), Places.MarketGate),
        ("Park", Icons.Balloon, Color.Hex(0x35B26E), Places.ParkWestGate),
        ("Beach", Icons.Dive, Color.Hex(0x25AFCF), Places.Boardwalk),
        ("Docks", Icons.Skull, Color.Hex(0x6B7694), Places.DockGate),
        ("Rooftop", Icons.Jump, Color.Hex(0x9B62E0), Places.HighRoof),
        ("Airfield", Icons.Plane, Color.Hex(0xE9A21B), Beside(Places.Runway)),
        ("Base", Icons.Helicopter, Color.Hex(0x74853F), Beside(Places.Helipad)),
    ];

    readonly List<(Button Button, Place Place)> apps = [];
    readonly Button putAway;
    readonly Button energy;

    public PhonePopUp(UiComponent canvas)
    {
        var root = canvas.Screen("MobilePanel").With(new Canvas { SortOrder = SortOrders.PopUp });
        View = root.Object.Add(new PopUpView());
        root.Backdrop(Theme.Backdrop.WithAlpha(0.35f));

        var body = root.Box("Hand").At(Anchor.Right, 400, -20).Panel(gap: 0, padding: 12, Shapes.Panel).Wide(470).Appearing();
        var screen = body.Column(22, new Insets(24, 24, 24, 14)).Backed(Theme.Dusk.Lighter(0.04f));
        screen.Picture(Shapes.Pill, Theme.Night).Named("Notch").Sized(120, 22);
        var heading = screen.Column(2);
        heading.Heading("Phone/Title").Centred();
        heading.Note("Phone/Note").Centred();

        var grid = screen.Grid(columns: 3, cellHeight: 146, gap: 6);
        foreach (var (name, icon, color, place) in destinations)
            apps.Add((App(grid, $"Phone/{name}", icon, color), place));

        energy = screen.QuietButton("Energy/Title", icon: Icons.Drink);
        putAway = screen.SecondaryButton("Phone/PutAway").WithKey(KeyMap.Phone).WithKey(KeyMap.Back, showsBadge: false);
    }

    public PopUpView View { get; }

    public void Bind(GameManager gameManager, EnergyItemView energyPanel)
    {
        foreach (var (button, place) in apps)
            button.Clicked += () => gameManager.Teleport(new Pose(place.Position, place.Rotation));

        putAway.Clicked += () => gameManager.OpenMobile(false);
        energy.Clicked += () =>
        {
            gameManager.OpenMobile(false);
            energyPanel.Open();
        };
    }

    /// <summary>
    /// The airfield and the army base are worth the trip for the aeroplane and the helicopter that wait there, each a long run
    /// from the gate, the base's past guards who shoot on sight: so each hop lands him at the aircraft's side, facing it.
    /// </summary>
    static Place Beside(Place vehicle) => vehicle.Offset(-SideStep, 0).Turned(90);

    static Button App(GridLayout grid, string key, Sprite icon, Color color)
    {
        var app = grid.Pressable(key, Shapes.Rounded, Color.Clear);
        app.Picture(Shapes.Raised, color).Sized(92, 92).At(Anchor.Top, 0, 10).Icon(icon, 50).At(Anchor.Centre, 0, 2);
        app.Line(key).Lettered(22).Centred().Sized(124, 32).At(Anchor.Bottom, 0, 6);
        return app;
    }
}
