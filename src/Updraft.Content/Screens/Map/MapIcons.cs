/*
 * Holds the table that gives map icon types their sprites, drawing order and behaviour. The
 * helpers Quest, Place, Mover and Target each build a pack for one family of marks out of
 * MapBadges sprites, and All gathers the packs. The world map registers All with its MapManager,
 * while its legend takes single sprites through Of. Quest badges come from a dictionary of their
 * own, which also answers QuestKinds and ColorOf, so a quest line's glyph and colour are set in
 * one place.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Game.Missions.Map;

namespace Updraft.Content.Screens.Map;

/// <summary>
/// The marks of the map. Quests are round badges, places are square ones, and what moves is a smaller dot; whatever the player
/// may be looking for becomes an arrow at the edge of the HUD's map.
/// </summary>
public static class MapIcons
{
    // What is drawn over what.
    const float PlaceOrder = 0.2f, HomeOrder = 0.3f, QuestOrder = 0.4f;
    /// <summary>
    /// Things that move lie over quests and places, targets lie over those, and the player is on
    /// top.
    /// </summary>
    const float MoverOrder = 0.6f, TargetOrder = 0.8f, PlayerOrder = 1;

    const float SirenPeriod = 0.35f;

    static readonly Color VehicleColor = Theme.Neutral;
    /// <summary>
    /// Must stand above All: static fields are set in the order they are written, and All reads
    /// this array, VehicleColor and QuestBadges while it is being built.
    /// </summary>
    static readonly Color[] SirenColors = [Palette.Blue.Lighter(0.3f), Theme.Bad.Lighter(0.15f)];

    /// <summary>
    /// An entry added here gets a pack in All and turns up in QuestKinds, from which the map's
    /// legend draws its row of badges.
    /// </summary>
    static readonly Dictionary<MapIconType, (Sprite Glyph, Color Color)> QuestBadges = new()
    {
        [MapIconType.StartQuestPoint] = (Icons.Flag, Palette.Orange),
        [MapIconType.QuestLineMain] = (Icons.Star, Color.Hex(0xF0A500)),
        [MapIconType.QuestLineMassacre] = (Icons.Skull, Color.Hex(0xB5233F)),
        [MapIconType.QuestLineMelee] = (Icons.Fist, Palette.Terracotta),
        [MapIconType.QuestLineAerostat] = (Icons.Balloon, Palette.Pink),
        [MapIconType.QuestLineBottling] = (Icons.Drink, Palette.Teal),
        [MapIconType.QuestLineVelmora] = (Icons.Music, Palette.Violet),
        [MapIconType.QuestLineRocketLauncherQuest] = (Icons.Rocket, Palette.Olive),
        [MapIconType.QuestLineQuellan] = (Icons.Speech, Palette.Blue),
        [MapIconType.QuestLineQuellan2] = (Icons.Helicopter, Palette.Green),
        [MapIconType.QuestLineQuellan3] = (Icons.Plane, Color.Hex(0xC03FC0)),
    };

    /// <summary>
    /// A type may occur once only, or Of throws for it. The home is an ordinary place raised from
    /// 0.2 to 0.3, so that it lies over other places.
    /// </summary>
    public static readonly IReadOnlyList<MapSpritePack> All =
    [
        new(MapIconType.PlayerIcon, PlayerOrder, [new(SpriteState.Icon, MapBadges.Dart(Theme.Accent)) { CanRotate = true }]),

        .. QuestBadges.Select(badge => Quest(badge.Key, badge.Value.Glyph, badge.Value.Color)),

        Place(MapIconType.PlayerHome, Icons.Home, Palette.Green) with { OrderValue = HomeOrder },
        Place(MapIconType.HospitalPlace, Icons.Plus, Palette.Red),
        Place(MapIconType.PolicePlace, Icons.Shield, Palette.Blue),
        Place(MapIconType.AmmoPlace, Icons.Bullets, Palette.Rust),
        Place(MapIconType.NotBoughtProperty, Icons.Lock, Palette.Steel),
        Place(MapIconType.MyProperty, Icons.Check, Palette.Teal),
        Place(MapIconType.CarPlace, Icons.Car, VehicleColor),
        Place(MapIconType.TankPlace, Icons.Tank, VehicleColor),
        Place(MapIconType.HelicopterPlace, Icons.Helicopter, VehicleColor),
        Place(MapIconType.PlanePlace, Icons.Plane, VehicleColor),

        Mover(MapIconType.RedDot, Dot(null, Palette.Red, shrink: 0.6f)),
        Mover(MapIconType.PoliceMan, Flashing(Dot(Icons.Person, Color.White, shrink: 0.4f, Theme.Night))),
        Mover(MapIconType.PoliceCar, Flashing(Dot(Icons.Siren, Color.White, shrink: 0.2f, Theme.Night))),

        Target(MapIconType.QuestTarget, Icons.Flag, Theme.Gold, shrink: 0, Theme.Night),
        Target(MapIconType.QuestSpawnedPlayerCar, Icons.SteeringWheel, Palette.Green, shrink: 0.1f),
        Target(MapIconType.QuestSpawnedEnemyCar, Icons.Car, Palette.Red, shrink: 0.1f),
        Target(MapIconType.QuestSpawnedEnemyNPC, Icons.Crosshair, Palette.Red, shrink: 0.35f),
    ];

    /// <summary>
    /// Throws if no pack or more than one has the type. It searches the list on every call, which
    /// suits the building of a screen better than work done each frame.
    /// </summary>
    public static Sprite Of(MapIconType type) => All.Single(pack => pack.Type == type).SpriteFor(SpriteState.Icon).Sprite;

    /// <summary>Every kind of quest badge: the side jobs' and each quest line's.</summary>
    public static IEnumerable<MapIconType> QuestKinds => QuestBadges.Keys;

    /// <summary>The colour of a quest line's badge, which its marker in the street shares.</summary>
    public static Color ColorOf(MapIconType questLine) => QuestBadges[questLine].Color;

    /// <summary>
    /// The highlighted badge differs from the plain one by its dark rim alone. The arrow keeps the
    /// quest's colour, so that it can be matched to its badge.
    /// </summary>
    static MapSpritePack Quest(MapIconType type, Sprite glyph, Color color) => new(type, QuestOrder,
    [
        new(SpriteState.Icon, MapBadges.Round(glyph, color)),
        new(SpriteState.HighlightedIcon, MapBadges.Round(glyph, color, rim: Theme.Night)),
        Arrow(color, shrink: 0.3f),
    ])
    { ArrowWhenOffscreen = true };

    static MapSpritePack Place(MapIconType type, Sprite glyph, Color color)
    {
        // The negative factor makes places a little smaller than quest badges, which leave it
        // unset.
        var icon = new MapSprite(SpriteState.Icon, MapBadges.Square(glyph, color)) { AdditionalSizeFactor = -0.15f };
        // A place looks the same when highlighted: the copy changes the state and keeps sprite and
        // size.
        return new(type, PlaceOrder, [icon, icon with { State = SpriteState.HighlightedIcon }]);
    }

    static MapSpritePack Mover(MapIconType type, MapSprite icon) => new(type, MoverOrder, [icon]);

    /// <summary>
    /// The same shrink goes to the dot and its arrow, so both are reduced alike. Without an ink the
    /// glyph is white.
    /// </summary>
    static MapSpritePack Target(MapIconType type, Sprite glyph, Color color, float shrink, Color? ink = null) =>
        new(type, TargetOrder, [Dot(glyph, color, shrink, ink), Arrow(color, shrink)]) { ArrowWhenOffscreen = true };

    /// <summary>
    /// Callers give the shrink as a positive number and the sign is turned here: 0.6 for the red
    /// dot becomes a size factor of -0.6.
    /// </summary>
    static MapSprite Dot(Sprite? glyph, Color color, float shrink, Color? ink = null) =>
        new(SpriteState.Icon, MapBadges.Round(glyph, color, ink)) { AdditionalSizeFactor = -shrink };

    /// <summary>
    /// It can rotate, unlike the badges, because it has to show a direction.
    /// </summary>
    static MapSprite Arrow(Color color, float shrink) =>
        new(SpriteState.Arrow, MapBadges.Arrow(color)) { CanRotate = true, AdditionalSizeFactor = -shrink };

    /// <summary>
    /// Starts on the first siren colour and changes every 0.35 s. The dots passed in are white with
    /// a dark glyph, so they add no hue of their own to the blue and red.
    /// </summary>
    static MapSprite Flashing(MapSprite icon) =>
        icon with { Color = SirenColors[0], ExtraColors = SirenColors, ExtraColorChangeDelay = SirenPeriod };
}
