/*
 * Makes the parts that show passing messages, flying reward icons and blood splashes, each as one
 * component on its own box in the HUD. Messages and rewards are given templates to copy, while
 * blood gets a fixed set of pictures, made hidden at the start. The blots are painted in code and
 * kept in a static array, so every HUD built later shares them.
 */
using SkiaSharp;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Hud.Widgets;

namespace Updraft.Content.Screens.Hud;

/// <summary>What passes over the HUD: messages, blood and the icons of rewards.</summary>
public static class HudEffects
{
    const int SplashCount = 6;

    static readonly Dictionary<MessageType, Color> messageColors = new()
    {
        [MessageType.Undefined] = Theme.Text,
        [MessageType.Money] = Theme.Good,
        [MessageType.NegativeMoney] = Theme.Bad,
        [MessageType.Gems] = Theme.Sky,
        [MessageType.Experience] = Theme.Gold,
        [MessageType.HealthPack] = Theme.Bad.Lighter(0.35f),
        [MessageType.Enegry] = Theme.Gold.Lighter(0.4f),
        [MessageType.Item] = Theme.Text,
        [MessageType.Ammo] = Theme.Accent.Lighter(0.4f),
        [MessageType.Weapon] = Theme.Accent.Lighter(0.2f),
        [MessageType.QuestItem] = Theme.Gold,
        [MessageType.Collect] = Theme.Gold,
        [MessageType.SitInCar] = Theme.Text,
        [MessageType.RadioName] = Theme.Sky.Lighter(0.4f),
    };

    /// <summary>
    /// Over a message's life it rises by 0.3 × 130 = 39 at 15% of the time, 65 at 70% and the full
    /// 130 at the end. It is fully opaque from 8% to 80%, so the last quick rise is also the fade.
    /// The group lets the pointer through to what lies below.
    /// </summary>
    static readonly Template<InGameMessage> message = new("InGameMessage", root =>
    {
        var body = root.Add(new UiRect()).Chip(60);
        return root.Add(new InGameMessage
        {
            MessageBody = body.Rect,
            MessageIcon = body.Icon(null, 42),
            MessageText = body.Strong().Lettered(32),
            MessageCanvas = root.Add(new UiGroup { BlocksPointer = false }),
            YOffsetByTime = Curve.Through((0, 0), (0.15f, 0.3f), (0.7f, 0.5f), (1, 1)),
            YOffsetScale = 130,
            AlphaByTime = Curve.Through((0, 0), (0.08f, 1), (0.8f, 1), (1, 0)),
        });
    });

    static readonly Template<Image> flyingReward = new("FlyingReward", root =>
    {
        root.Add(new UiRect());
        return root.Add(new Image { KeepsAspect = true });
    });

    /// <summary>
    /// The blots are painted once, when the class is first used, with the seeds 0 to 5.
    /// </summary>
    static readonly Sprite[] splashes = [.. Enumerable.Range(0, SplashCount).Select(Splash)];

    public static MessageFeed Messages(UiRect hud) => hud.Box("Messages").At(Anchor.Centre, 0, 110).Object
        .Add(new MessageFeed { InGameMessageTemplate = message, MessagePresets = messageColors });

    /// <summary>
    /// The icon starts slowly, with 12% of the way done at 35% of the time, and arrives at 65%. The
    /// weapon card and the map are passed in because the component needs them from elsewhere in the
    /// HUD.
    /// </summary>
    public static RewardFlights Rewards(UiRect hud, UiRect weaponCard, UiRect map) => hud.Box("RewardFlights").Stretched().Object
        .Add(new RewardFlights
        {
            ImageTemplate = flyingReward,
            ProgressCurve = Curve.Through((0, 0), (0.35f, 0.12f), (0.55f, 0.5f), (0.65f, 1)),
            ChangeWeaponButton = weaponCard,
            MapPanel = map,
        });

    public static BloodEmitter Blood(UiRect hud)
    {
        var sheet = hud.Box("Blood").Stretched(new Insets(260, 180));
        // This query is lazy and adds a picture for each blot as it is read. It is read just once,
        // by the list below; a second pass would add a second set of pictures.
        var images = splashes.Select(splash => sheet.Picture(splash).Named("Splash").Sized(380, 380).Hidden());
        return sheet.Object.Add(new BloodEmitter
        {
            BloodImagesList = [.. images.Select(image => image.Object.Add(new UIPseudoparticle { Image = image }))],
            FadeTime = 0.9f,
        });
    }

    /// <summary>A soft red flush with a blot in it, from which drops fly outwards.</summary>
    static Sprite Splash(int seed) => new(Texture.Paint(256, 256, canvas =>
    {
        // A fixed seed gives the same blot on each run. The drops draw their numbers in sequence,
        // so adding or reordering a call to random changes the shapes.
        var random = new Random(seed);
        var red = Color.Hex(0xD81E3C);
        canvas.Translate(128, 128);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22);
        using var flush = new SKPaint { Color = red.WithAlpha(0.3f).ToSkia(), MaskFilter = blur };
        canvas.DrawCircle(0, 0, 66, flush);

        // The drops are painted opaque into a layer, which is then laid down at 62%. Painted at
        // 62% one by one, they would show darker patches where they overlap.
        using var layer = new SKPaint { Color = Color.White.WithAlpha(0.62f).ToSkia() };
        using var paint = red.ToPaint();
        canvas.SaveLayer(layer);
        canvas.DrawCircle(0, 0, 26, paint);
        for (int drop = 0; drop < 14; drop++)
        {
            float reach = 24 + 44 * random.NextSingle();
            // Long drops are kept thin: a reach of 24 allows a width up to 20.5, a reach of 68
            // only about 9.
            float width = 3 + 420 / reach * random.NextSingle();
            // The turns add up, each by 12 to 40 degrees, so 14 drops average 364 degrees, about
            // one full round.
            canvas.RotateDegrees(12 + 28 * random.NextSingle());
            canvas.DrawOval(reach / 2, 0, reach / 2, width * 0.7f, paint);
            // A loose droplet beyond the tip. At most it lies 68 × 1.2 + 16 = 97.6 from the
            // middle, inside the half width of 128.
            canvas.DrawCircle(reach * 1.2f + 16 * random.NextSingle(), 0, width * 0.45f, paint);
        }

        // Lays the finished layer over the flush and undoes the turns of the loop.
        canvas.Restore();
    }));
}
