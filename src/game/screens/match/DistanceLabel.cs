using System.Globalization;

namespace Whirlbug.Screens;

/// <summary>
/// The distance beside a guide arrow. The arrows keep off what is drawn over the match and each other while the screen's edges have room
/// for them; where a crowd leaves one none, its label fades away rather than lie under it or on a label that matters more: the leader's,
/// or a nearer creature's.
/// </summary>
public sealed class DistanceLabel : Component
{
    private const float FadeSeconds = 0.2f;
    private const float QuietAlpha = 0.75f;

    private static readonly List<DistanceLabel> s_live = [];

    // All arrows go through the same few hundred texts, match after match.
    private static readonly Dictionary<int, string> s_texts = [];

    private Label _label = null!;
    private float _distance;

    public bool IsKings { get; set; }

    private float Rank => IsKings ? -1 : _distance;

    /// <summary>The leader's label keeps the badge above it clear too.</summary>
    private Rect Territory => IsKings ? RectTransform.ScreenRect with { Height = 3 * RectTransform.Size.Y } : RectTransform.ScreenRect;

    /// <param name="distance">In world units, ten of which are shown as 1M.</param>
    public void Show(float distance)
    {
        _distance = distance;
        _label.Text = DevTestMode.IsClicked_EnemyDistanceUI ? TextFor(distance) : "";
        Transform.Rotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        _label = Get<Label>()!;
        _label.Color = _label.Color.WithAlpha(0);
    }

    protected override void OnEnable() => s_live.Add(this);

    protected override void OnDisable() => s_live.Remove(this);

    protected override void OnLateFrame()
    {
        var wanted = !HasRoom() ? 0 : IsKings ? 1 : QuietAlpha;
        var step = Clock.UnscaledDelta / FadeSeconds;
        _label.Color = _label.Color.WithAlpha(Math.Clamp(wanted, _label.Color.A - step, _label.Color.A + step));
    }

    private static string TextFor(float distance)
    {
        var tenths = (int)MathF.Round(distance, MidpointRounding.AwayFromZero);
        if (!s_texts.TryGetValue(tenths, out var text))
            s_texts[tenths] = text = string.Format(CultureInfo.InvariantCulture, "{0: 00.0}M", tenths * 0.1);
        return text;
    }

    private bool HasRoom()
    {
        var box = RectTransform.ScreenRect;
        foreach (var other in s_live)
        {
            if (other.Rank < Rank && other.Territory.Overlaps(box))
                return false;
        }

        return !DrawnOver.Covers(box);
    }
}
