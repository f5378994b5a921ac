using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Screens.Rewards;

/// <summary>Pictures of rewards: heaps that grow with the amount, and gift boxes.</summary>
public static class Treasure
{
    const float Side = 100;

    /// <summary>The pieces in each layer of a heap, from the top down.</summary>
    static readonly int[][] Heaps = [[1], [2], [1, 2], [2, 3], [1, 2, 3], [2, 3, 4], [1, 2, 3, 4]];

    /// <param name="size">From 0 for a single piece to 6 for a fortune.</param>
    public static Sprite Heap(Sprite piece, int size) => new(new Vector2(Side), canvas =>
    {
        var layers = Heaps[size];
        var pieceSide = Side / (1.2f + 0.42f * layers[^1]);
        var step = pieceSide * new Vector2(0.6f, 0.46f);
        foreach (var (layer, count) in layers.Index())
        {
            for (var i = 0; i < count; i++)
            {
                var place = new Vector2(i - (count - 1) / 2f, layer - (layers.Length - 1) / 2f) * step;
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(place.X + (Side - pieceSide) / 2, place.Y + (Side - pieceSide) / 2);
                piece.Paint(canvas, new Vector2(pieceSide));
            }
        }
    });

    public static Sprite GiftBox(Color paper) => Sprite.FromSvg(
        ContentFiles.ReadText("Screens/Rewards/GiftBox.svg").Replace("currentColor", $"#{(uint)paper.ToSkia() & 0xFFFFFF:x6}"));
}
