namespace Velmora.Engine;

/// <summary>
/// A rectangle that is anchored in the nearest one above it, or else in the screen. It keeps its object's transform
/// at its pivot and follows when the transform is moved; scale and rotation are the transform's own.
/// </summary>
public sealed class UiRect : Behaviour
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta;
    private Vector2 anchoredPosition;

    /// <summary>Where the transform was last put. If it is found elsewhere, someone else has moved it.</summary>
    private Vector2 placedAt;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The place in the rectangle that it is positioned, scaled and turned by.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger it is than the span of its anchors: its size, if they are together.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    internal Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.FromMinMax(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>The smallest upright rectangle around this one as it lies on the screen.</summary>
    public Rect ScreenBounds => Rect.Transformed(LocalToScreen);

    internal Matrix3x2 LocalToScreen
    {
        get
        {
            ref readonly var world = ref Transform.LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentRect => SceneObject?.Parent?.FindInParents<UiRect>()?.Rect ?? Screen.Area;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.PointAt(Vector2.Lerp(anchorMin, anchorMax, pivot));

    /// <summary>A rectangle of a fixed size whose middle lies at an offset from one <see cref="Anchor"/>.</summary>
    public static UiRect At(Vector2 anchor, float x, float y, float width, float height) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, AnchoredPosition = new(x, y), SizeDelta = new(width, height) };

    public static UiRect Centered(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>A rectangle that covers its parent but for a margin; a negative one reaches beyond it.</summary>
    public static UiRect Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static UiRect Fill(float left, float bottom, float right, float top) => new()
    {
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.TopRight,
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
        SizeDelta = -new Vector2(left + right, bottom + top),
    };

    internal bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    protected override void OnWake() => PlaceTree();

    /// <summary>Moves the transform to where the anchors put it.</summary>
    internal void Place()
    {
        FollowTransform();
        MoveTransform();
    }

    internal void PlaceTree() => PlaceTree(SceneObject);

    private static void PlaceTree(SceneObject node)
    {
        node.Find<UiRect>()?.Place();
        for (var i = 0; i < node.Children.Count; i++)
            PlaceTree(node.Children[i]);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        FollowTransform();
        if (setting == value)
            return;

        setting = value;
        if (SceneObject is not null)
            PlaceTree();
    }

    private void FollowTransform()
    {
        if (SceneObject is null || Transform.LocalPosition.XY == placedAt)
            return;

        placedAt = Transform.LocalPosition.XY;
        anchoredPosition = placedAt - AnchorPoint;
    }

    private void MoveTransform()
    {
        var position = AnchorPoint + anchoredPosition;
        if (position != placedAt)
            Transform.LocalPosition = new Vector3(placedAt = position, Transform.LocalPosition.Z);
    }
}
