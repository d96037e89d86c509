/*
 * Starts colour tweens and loops on materials, sprite renderers and graphics. The overloads that
 * take a yoyo flag and a duration pack them into Params through Brief and call their Params twin.
 * That twin wraps the target and both end colours in the job for its target type, and gives it to
 * TweenManual or LoopManual, which return the Token that can stop it. The three families differ
 * just in the job they create, so a change to one usually belongs in the others too.
 */
namespace Quillmark.Util;

// Channels are not clamped, so an easing that overshoots takes them beyond 0 to 1.
public static partial class TweenUtil
{
    /// <summary>
    /// The start is the colour at the moment of this call and stays fixed in the job. If another
    /// tween has brought the material halfway, this one sets out from that halfway colour. Live(to)
    /// is evaluated before the colour is read.
    /// </summary>
    public static Token TweenColor(Material to, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new MaterialColorJob(Live(to), to.Color, end), args, doneCallback);

    /// <summary>
    /// This short form has no place for an easing, a clock or a begin time; a caller who needs one
    /// of those passes Params.
    /// </summary>
    public static Token TweenColor(Material to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// A loop takes no done callback; the returned Token is the caller's handle for ending it.
    /// </summary>
    public static Token LoopColor(Material to, Color end, Params args) => LoopManual(new MaterialColorJob(Live(to), to.Color, end), args);

    public static Token LoopColor(Material to, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// The current colour is not read here, so the result does not depend on what the material
    /// shows when the call is made.
    /// </summary>
    public static Token TweenColor(Material to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new MaterialColorJob(Live(to), start, end), args, doneCallback);

    public static Token TweenColor(
        Material to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Both ends are given, so restarting the loop after a Stop partway runs between the same two
    /// colours. The overload without a start would take the partway colour as its new start.
    /// </summary>
    public static Token LoopColor(Material to, Color start, Color end, Params args) =>
        LoopManual(new MaterialColorJob(Live(to), start, end), args);

    public static Token LoopColor(Material to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// As with a material, the present colour becomes the start, and later changes made to the
    /// renderer by other code do not move it: the next write of the job replaces them.
    /// </summary>
    public static Token TweenColor(SpriteRenderer to, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new SpriteColorJob(Live(to), to.Color, end), args, doneCallback);

    public static Token TweenColor(SpriteRenderer to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(SpriteRenderer to, Color end, Params args) =>
        LoopManual(new SpriteColorJob(Live(to), to.Color, end), args);

    public static Token LoopColor(SpriteRenderer to, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, end, Brief(isYoyo, secDuration));

    public static Token TweenColor(SpriteRenderer to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new SpriteColorJob(Live(to), start, end), args, doneCallback);

    public static Token TweenColor(
        SpriteRenderer to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(SpriteRenderer to, Color start, Color end, Params args) =>
        LoopManual(new SpriteColorJob(Live(to), start, end), args);

    public static Token LoopColor(SpriteRenderer to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// GraphicColorJob writes the whole colour, alpha included. To fade alone, pass an end with the
    /// same red, green and blue as the present colour and a different alpha.
    /// </summary>
    public static Token TweenColor(Graphic to, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new GraphicColorJob(Live(to), to.Color, end), args, doneCallback);

    public static Token TweenColor(Graphic to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(Graphic to, Color end, Params args) => LoopManual(new GraphicColorJob(Live(to), to.Color, end), args);

    public static Token LoopColor(Graphic to, Color end, bool isYoyo, double secDuration) => LoopColor(to, end, Brief(isYoyo, secDuration));

    public static Token TweenColor(Graphic to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new GraphicColorJob(Live(to), start, end), args, doneCallback);

    public static Token TweenColor(Graphic to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(Graphic to, Color start, Color end, Params args) =>
        LoopManual(new GraphicColorJob(Live(to), start, end), args);

    public static Token LoopColor(Graphic to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Brief(isYoyo, secDuration));
}
