using Updraft.Engine.UI.Layouts;

namespace Updraft.Engine.UI;

/// <summary>
/// The rectangle of an object on a canvas, in units of a 1920 x 1080 screen with y up. Its transform sits on its pivot, so it can
/// be moved through <see cref="Offset"/> or through the transform alike.
/// </summary>
public sealed class UiRect : UiComponent
{
    Vector2 offset;
    Vector2 writtenPosition;
    Vector2? imposedSize;

    /// <summary>The lower left of the span that it hangs from, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>The upper right of that span. On an axis where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>What it adds to the span of its anchors. In a layout, 0 on an axis asks for the size of its content.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>Its share of the room left over in a row or a column.</summary>
    public float Grow { get; set => Set(ref field, value); }

    /// <summary>Keeps it on its own anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Set(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            AdoptTransform();
            return offset;
        }
        set => Reshape(ref offset, value);
    }

    /// <summary>The width and height it really has, after stretching and layout.</summary>
    public Vector2 Extent => imposedSize ?? AnchoredExtent;

    public float Width => Extent.X;

    public float Height => Extent.Y;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Pivot * Extent, (Vector2.One - Pivot) * Extent);

    /// <summary>The outermost canvas above it.</summary>
    public Canvas? RootCanvas => Parent?.RootCanvas ?? Part<Canvas>();

    /// <summary>Its middle in pixels from the lower left of the screen.</summary>
    public Vector2 ScreenCentre => LocalToScreen(Area.Center);

    /// <summary>The pixels that it covers, as long as it is not turned.</summary>
    public Rect ScreenArea => new(LocalToScreen(Area.Min), LocalToScreen(Area.Max));

    internal UiRect? Parent => Object.Parent?.FindInParents<UiRect>();

    internal Vector2 AnchoredExtent => AnchorMin == AnchorMax ? Size : ParentArea.Size * (AnchorMax - AnchorMin) + Size;

    /// <summary>From the object's space to the pixels of its canvas.</summary>
    Matrix3x2 ToPixels => Parent is { } parent
        ? FlatMatrix.Between(Transform, parent.Transform) * parent.ToPixels
        : Part<Canvas>()?.ToPixels ?? Matrix3x2.Identity;

    Rect ParentArea => Parent?.Area ?? default;

    Vector2 AnchorPoint
    {
        get
        {
            var parentArea = ParentArea;
            return parentArea.Min + parentArea.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ToPixels);

    /// <summary>A screen point in the object's own space; its pivot when the object is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToPixels, out var fromPixels) ? Vector2.Transform(screenPoint, fromPixels) : Vector2.Zero;

    /// <summary>Gives it this width and height, whatever its anchors are.</summary>
    public void Resize(Vector2 extent) => Size += extent - AnchoredExtent;

    /// <summary>Fits and lays out this rectangle and all below it at once, not at the end of the frame.</summary>
    public void LayOutNow() => LayoutPass.Run(this);

    /// <summary>The object's enabled component of a kind.</summary>
    internal T? Part<T>() where T : class
    {
        foreach (var part in Object.Components)
        {
            if (part is T match && part.Enabled)
                return match;
        }

        return null;
    }

    /// <summary>Hangs it from its anchors, at the given size or else at its own.</summary>
    internal void Hang(Vector2? size)
    {
        AdoptTransform();
        imposedSize = size;
        if (Parent is not null)
            WritePosition(AnchorPoint + offset);
    }

    /// <summary>Puts it where a layout wants it, in the parent's space.</summary>
    internal void Place(Vector2 lowerLeft, Vector2 size)
    {
        imposedSize = size;
        WritePosition(lowerLeft + size * Pivot);
        offset = writtenPosition - AnchorPoint;
    }

    void Reshape(ref Vector2 property, Vector2 value)
    {
        if (Object is null)
        {
            property = value;
            return;
        }

        AdoptTransform();
        if (Set(ref property, value))
            Hang(imposedSize);
    }

    /// <summary>Takes over a move that was made through the transform.</summary>
    void AdoptTransform()
    {
        var position = Transform.LocalPosition.AsVector2();
        if (position == writtenPosition)
            return;

        writtenPosition = position;
        offset = position - AnchorPoint;
    }

    void WritePosition(Vector2 position)
    {
        writtenPosition = position;
        if (Transform.LocalPosition.AsVector2() != position)
            Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
    }
}
