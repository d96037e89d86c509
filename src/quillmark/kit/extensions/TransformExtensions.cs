/*
 * Turns transforms towards a target without tilting them, and sets anchors and pivots from named
 * presets. Each preset is a delegate in a table, and SetAnchor and SetPivot use the enum value as
 * the index. The tables are built once, by static initialisers that run from top to bottom, so the
 * points must stay above s_points and s_points above both tables.
 */
namespace Quillmark.Util;

/// <summary>Facing about the vertical axis, and the usual anchors and pivots of interface elements.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// The names give x first and then y, where y is 0 at the bottom and 1 at the top.
    /// </summary>
    public static readonly Vector2 ZeroHalf = new(0, 0.5f);
    public static readonly Vector2 HalfOne = new(0.5f, 1);
    public static readonly Vector2 Half = new(0.5f);
    public static readonly Vector2 HalfZero = new(0.5f, 0);
    public static readonly Vector2 OneHalf = new(1, 0.5f);

    /// <summary>
    /// Ordered like the nine members of PivotType and the first nine of AnchorType: left, centre,
    /// right, and top to bottom within each. Reordering one without the others makes a name select
    /// the wrong point.
    /// </summary>
    private static readonly Vector2[] s_points =
        [Vector2.UnitY, ZeroHalf, Vector2.Zero, HalfOne, Half, HalfZero, Vector2.One, OneHalf, Vector2.UnitX];

    /// <summary>By <see cref="PivotType"/>.</summary>
    public static readonly Action<RectTransform>[] PivotJob = [.. s_points.Select(PivotAt)];

    /// <summary>By <see cref="AnchorType"/>.</summary>
    public static readonly Action<RectTransform>[] AnchorJob =
    [
        .. s_points.Select(point => AnchorsAt(point, point)),
        AnchorsAt(Vector2.Zero, Vector2.UnitY), AnchorsAt(HalfZero, HalfOne), AnchorsAt(Vector2.UnitX, Vector2.One),
        AnchorsAt(Vector2.UnitY, Vector2.One), AnchorsAt(ZeroHalf, OneHalf), AnchorsAt(Vector2.Zero, Vector2.UnitX),
        AnchorsAt(Vector2.Zero, Vector2.One),
    ];

    public enum AnchorType
    {
        LeftTop, LeftMiddle, LeftBottom,
        CenterTop, CenterMiddle, CenterBottom,
        RightTop, RightMiddle, RightBottom,
        /// <summary>
        /// Values 9 to 15 match the entries that AnchorJob adds after the nine points; LeftStretch,
        /// for example, spans (0, 0) to (0, 1).
        /// </summary>
        LeftStretch, CenterStretch, RightStretch,
        TopStretch, MiddleStretch, BottomStretch,
        FullStretch,
    }

    public enum PivotType
    {
        LeftTop, LeftMiddle, LeftBottom,
        CenterTop, CenterMiddle, CenterBottom,
        RightTop, RightMiddle, RightBottom,
    }

    /// <summary>In degrees: 0 for a target along z, 90 for one along x.</summary>
    public static float LookAngle_OnlyYAxis(this Transform tf, Vector3 lookTarget) =>
        MathF.Atan2(lookTarget.X - tf.Position.X, lookTarget.Z - tf.Position.Z) * Maths.RadiansToDegrees;

    /// <inheritdoc cref="LookAngle_OnlyYAxis(Transform, Vector3)"/>
    public static float LookAngle_OnlyYAxis(this Transform tf, Transform lookTarget) => tf.LookAngle_OnlyYAxis(lookTarget.Position);

    /// <summary>
    /// Replaces the whole rotation, so any earlier tilt is lost. A target straight above or below
    /// gives Atan2(0, 0), which is 0, and the transform faces along z.
    /// </summary>
    public static void LookAt_OnlyYAxis(this Transform tf, Vector3 lookTarget) =>
        tf.Rotation = Maths.FromEuler(new(0, tf.LookAngle_OnlyYAxis(lookTarget), 0));

    public static void LookAt_OnlyYAxis(this Transform tf, Transform lookTarget) => tf.LookAt_OnlyYAxis(lookTarget.Position);

    /// <summary>Makes the element fill its parent exactly.</summary>
    public static void SetFullStretch(this RectTransform rt)
    {
        // The anchors alone leave the old offsets in place; zero offsets then put the edges on the
        // anchors.
        rt.SetAnchor(Rect.Unit);
        rt.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>
    /// A value outside the enum throws IndexOutOfRangeException.
    /// </summary>
    public static void SetAnchor(this RectTransform rt, AnchorType type) => AnchorJob[(int)type](rt);

    public static void SetAnchor(this RectTransform rt, Rect rect) => (rt.AnchorMin, rt.AnchorMax) = (rect.Min, rect.Max);

    public static void SetPivot(this RectTransform rt, PivotType type) => PivotJob[(int)type](rt);

    private static Action<RectTransform> AnchorsAt(Vector2 min, Vector2 max) => rt => (rt.AnchorMin, rt.AnchorMax) = (min, max);

    private static Action<RectTransform> PivotAt(Vector2 point) => rt => rt.Pivot = point;
}
