namespace Updraft.Engine.Graphics.Culling;

/// <summary>The six planes round what a camera or a light sees.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only if the box is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }

        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
