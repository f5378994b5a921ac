namespace Updraft.Engine.Graphics;

/// <summary>Shows a flat picture on its object's x and y axes, to be read from -z, or always turned to the camera.</summary>
public sealed class SpriteRenderer : ShapeRenderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; set; }

    public override bool IsHazed => false;

    public override Bounds Bounds =>
        Bounds.Around(Vector3.Zero, FacesCamera ? new Vector3(Size.Length()) : new Vector3(Size, 0)).Transformed(
            Transform.LocalToWorld);

    public override void Draw(TriangleList triangles, in Viewpoint viewpoint)
    {
        if (Sprite == null)
            return;

        var matrix = Transform.LocalToWorld;
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (viewpoint.Right * right.Length(), viewpoint.Up * up.Length());

        triangles.Texture = Sprite.Texture;
        triangles.Card(matrix.Translation, right * Size.X / 2, up * Size.Y / 2, Color, new Rect(Vector2.Zero, Vector2.One));
    }
}
