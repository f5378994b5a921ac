namespace Updraft.Engine.Physics;

/// <summary>Says which layers meet, for contacts and for triggers alike. Queries go by their own masks instead.</summary>
public sealed class CollisionMatrix
{
    const int LayerCount = 32;

    readonly int[] rows = new int[LayerCount];

    /// <summary>A matrix in which every layer meets every layer. A new matrix starts with none meeting.</summary>
    public static CollisionMatrix Everything()
    {
        var matrix = new CollisionMatrix();
        Array.Fill(matrix.rows, ~0);
        return matrix;
    }

    /// <summary>Lets a layer meet each of the others, both ways.</summary>
    public CollisionMatrix Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            rows[layer] |= 1 << other;
            rows[other] |= 1 << layer;
        }

        return this;
    }

    public bool Allows(int layer, int other) => (rows[layer] & (1 << other)) != 0;
}
