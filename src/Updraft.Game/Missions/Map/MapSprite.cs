using Updraft.Engine.Graphics;

namespace Updraft.Game.Missions.Map;

/// <summary>The forms in which a mark is drawn.</summary>
public enum SpriteState
{
    None = 0,
    Icon = 10,
    Arrow = 20,
    HighlightedIcon = 30,
}

/// <summary>One form of one kind of mark.</summary>
public sealed record MapSprite(SpriteState State, Sprite Sprite)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The seconds for which each of <see cref="ExtraColors"/> shows in turn; with 0 the colour stays.</summary>
    public float ExtraColorChangeDelay { get; init; }

    public IReadOnlyList<Color> ExtraColors { get; init; } = [];

    /// <summary>Whether it turns with its mark, or as an arrow towards it, instead of standing upright.</summary>
    public bool CanRotate { get; init; }

    /// <summary>A part of the usual size, which may be negative.</summary>
    public float AdditionalSizeFactor { get; init; }
}
