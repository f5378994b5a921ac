namespace Updraft.Game.Missions.Map;

/// <summary>How one kind of mark looks.</summary>
/// <param name="OrderValue">0..1; a mark with a higher one is drawn over one with a lower.</param>
public sealed record MapSpritePack(MapIconType Type, float OrderValue, IReadOnlyList<MapSprite> Sprites)
{
    /// <summary>Whether the mark turns into an arrow at the edge of the view when it is outside.</summary>
    public bool ArrowWhenOffscreen { get; init; }

    public MapSprite SpriteFor(SpriteState state)
    {
        for (int i = 0; i < Sprites.Count; i++)
        {
            if (Sprites[i].State == state)
                return Sprites[i];
        }

        throw new KeyNotFoundException($"Can not found map sprite type '{Type}' for state '{state}'");
    }
}
