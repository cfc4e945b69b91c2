namespace Orlix;

/// <summary>Curls the right page of an open book so that its lower corner follows the pointer.</summary>
/// <remarks>Points are in the book panel's local space. The page's pivot is its corner; the clipping plane has a mask.</remarks>
public class BookEffect : Component
{
    private const float FollowSpeed = 10;

    public Canvas? canvas;
    public RectTransform BookPanel = null!;
    public Image ClippingPlane = null!;

    /// <summary>The page that turns.</summary>
    public Image Right = null!;

    public FlipMode mode;
    public bool pageDragging;
    public bool interactable = true;

    // How far the corner can get from the spine's bottom and from its top without tearing the page.
    private float radius1;
    private float radius2;

    // The spine's bottom and top, the page's corner, the book's bottom right and left corners, and the point followed.
    private Vector3 sb;
    private Vector3 st;
    private Vector3 c;
    private Vector3 ebr;
    private Vector3 ebl;
    private Vector3 f;

    public void UpdateBookRTLToPoint(Vector3 followLocation)
    {
        mode = FlipMode.RightToLeft;
        f = followLocation;
        Right.Transform.SetParent(ClippingPlane.Transform, keepWorld: true);

        c = Calc_C_Position(followLocation);
        float clipAngle = Calc_T0_T1_Angle(c, ebr, out Vector3 t1);
        if (clipAngle >= -90)
        {
            clipAngle -= 180;
        }

        ClippingPlane.RectTransform.Pivot = new Vector2(1, 0.35f);
        Place(ClippingPlane.Transform, t1, clipAngle + 90);
        Place(Right.Transform, c, MathHelper.AngleFrom2Position(c, t1));
    }

    /// <summary>The place nearest to <paramref name="followLocation"/> that the page's corner can reach.</summary>
    public Vector3 Calc_C_Position(Vector3 followLocation)
    {
        f = followLocation;
        return KeepWithin(KeepWithin(f, sb, radius1), st, radius2);
    }

    /// <summary>
    /// The direction of the fold in degrees; <paramref name="t1"/> is where the fold meets the book's bottom edge.
    /// </summary>
    public float Calc_T0_T1_Angle(Vector3 c, Vector3 bookCorner, out Vector3 t1)
    {
        Vector3 t0 = (c + bookCorner) / 2;
        Vector3 toCorner = bookCorner - t0;
        float t1X = t0.X - toCorner.Y * MathF.Tan(MathF.Atan2(toCorner.Y, toCorner.X));
        t1 = new Vector3(normalizeT1X(t1X, bookCorner, sb), sb.Y, 0);
        return MathHelper.AngleFrom2Position(t0, t1);
    }

    /// <summary>Keeps the fold on the corner's side of the spine.</summary>
    public float normalizeT1X(float t1, Vector3 corner, Vector3 sb) => (t1 - sb.X) * (corner.X - sb.X) < 0 ? sb.X : t1;

    public Vector3 transformPoint(Vector3 worldPoint) => BookPanel.ToLocalPoint(worldPoint) with { Z = 0 };

    protected override void OnStarted()
    {
        float scale = canvas?.ScaleFactor ?? 1;
        float width = (BookPanel.Rect.Width * scale - 1) / 2;
        float height = BookPanel.Rect.Height * scale;

        // The sizes above are pixels, and on a canvas that a camera draws a pixel is not one world unit.
        float pixel = ((canvas ?? BookPanel.FindInParents<Canvas>())?.Transform.WorldScale.X ?? 1) / scale;
        Vector3 FromCentre(float x, float y) => transformPoint(BookPanel.Position + new Vector3(x, y, 0) * pixel);

        sb = FromCentre(0, -height / 2);
        ebr = FromCentre(width, -height / 2);
        ebl = FromCentre(-width, -height / 2);
        st = FromCentre(0, height / 2);

        Vector2 page = new Vector2(width, height) / scale;
        radius1 = Vector3.Distance(sb, ebr);
        radius2 = page.Length();
        ClippingPlane.RectTransform.SizeDelta = new Vector2(2 * page.X, page.Y + 2 * page.X);
    }

    protected override void OnFrame()
    {
        if (!pageDragging || !interactable)
        {
            return;
        }

        BookPanel.TryScreenToLocal(Input.PointerPosition, BookPanel.FindInParents<Canvas>()?.ViewCamera, out var pointer);
        f = Vector3.Lerp(f, pointer.WithZ(0), Maths.Clamp01(Clock.DeltaTime * FollowSpeed));
        if (mode == FlipMode.RightToLeft)
        {
            UpdateBookRTLToPoint(f);
        }
    }

    private static Vector3 KeepWithin(Vector3 point, Vector3 centre, float radius) =>
        Vector3.Distance(point, centre) > radius ? centre + Vector3.Normalize(point - centre) * radius : point;

    private void Place(Transform target, Vector3 point, float degrees)
    {
        target.Rotation = Maths.Rotation(new Vector3(0, 0, degrees));
        target.Position = BookPanel.ToWorldPoint(point);
    }
}
