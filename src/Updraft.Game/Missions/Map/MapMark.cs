namespace Updraft.Game.Missions.Map;

/// <summary>One mark on the map, with its blinking and the pulse that answers a click.</summary>
sealed class MapMark(int id, MapSpritePack spritePack)
{
    const float PulseScale = 1.3f;
    const float PulseRiseTime = 0.15f;
    const float PulseFallTime = 0.2f;

    /// <summary>At random, so that marks do not blink together.</summary>
    float nextColorChangeTime = Clock.UnscaledNow + Dice.Range(1f, 3f);

    float pulseStartTime = float.NegativeInfinity;
    int currentColorIndex;
    MapSprite? shownSprite;
    Color color;

    public int ID { get; } = id;
    public MapSpritePack SpritePack { get; set; } = spritePack;
    public MapIconType Type => SpritePack.Type;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public float LastUpdateTime { get; set; }

    /// <summary>The part of the viewport that it took in the last picture; null when it was not in it.</summary>
    public Rect? DrawnArea { get; set; }

    /// <summary>1 at rest.</summary>
    public float Pulse => (Clock.UnscaledNow - pulseStartTime) switch
    {
        < PulseRiseTime and var rising => float.Lerp(1, PulseScale, Ease.OutBack(rising / PulseRiseTime)),
        var past => float.Lerp(PulseScale, 1, Ease.InOutQuad(Scalar.Clamp01((past - PulseRiseTime) / PulseFallTime))),
    };

    public void StartPulse() => pulseStartTime = Clock.UnscaledNow;

    /// <summary>The sprite's own colour when it is first shown, and from then on its cycle, if it has one.</summary>
    public Color AdvanceColor(MapSprite sprite)
    {
        if (!ReferenceEquals(sprite, shownSprite))
            (shownSprite, color) = (sprite, sprite.Color);

        if (sprite.ExtraColorChangeDelay > 0 && Clock.UnscaledNow > nextColorChangeTime)
        {
            nextColorChangeTime = Clock.UnscaledNow + sprite.ExtraColorChangeDelay;
            currentColorIndex = (currentColorIndex + 1) % sprite.ExtraColors.Count;
            color = sprite.ExtraColors[currentColorIndex];
        }

        return color;
    }
}
