namespace Updraft.Engine.Physics;

/// <summary>Says which layers meet, for contacts and for triggers alike. Queries go by their own masks instead.</summary>
public sealed class CollisionMatrix
{
    readonly LayerMask[] rows = new LayerMask[LayerMask.LayerCount];

    /// <summary>A matrix in which every layer meets every layer. A new matrix starts with none meeting.</summary>
    public static CollisionMatrix Everything()
    {
        var matrix = new CollisionMatrix();
        Array.Fill(matrix.rows, LayerMask.All);
        return matrix;
    }

    /// <summary>Lets a layer meet each of the others, both ways.</summary>
    public CollisionMatrix Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            rows[layer] |= LayerMask.Of(other);
            rows[other] |= LayerMask.Of(layer);
        }

        return this;
    }

    public bool Allows(int layer, int other) => rows[layer].Contains(other);
}
