namespace Updraft.Engine.UI;

/// <summary>Transforms as a canvas sees them: flattened onto its plane.</summary>
static class FlatMatrix
{
    public static Matrix3x2 Of(Transform transform)
    {
        var scale = transform.LocalScale;
        var right = Vector3.Transform(Vector3.UnitX, transform.LocalRotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, transform.LocalRotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, transform.LocalPosition.X, transform.LocalPosition.Y);
    }

    /// <summary>From the space of a transform to that of one of its ancestors.</summary>
    public static Matrix3x2 Between(Transform transform, Transform ancestor) =>
        transform == ancestor ? Matrix3x2.Identity : Of(transform) * Between(transform.Parent!, ancestor);

    /// <summary>The upright rectangle round a transformed one.</summary>
    public static Rect Enclose(Rect area, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(area.Center, matrix);
        var reach = (Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height)) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
