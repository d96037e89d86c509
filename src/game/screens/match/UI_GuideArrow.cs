namespace Whirlbug.Screens;

/// <summary>An arrow at the screen's edge that points at a creature beyond it; the leader's wears a crown.</summary>
public sealed class UI_GuideArrow : UI_Base
{
    /// <summary>No part of an arrow comes lower on the screen: the banner takes the strip below, with a little air above it.</summary>
    public const float Floor = 112;

    private const float BorderRate = 0.02f;
    private const float KingCheckSeconds = 1;

    private static readonly Vector3 s_belowCrown = new(0, -30, 0);

    private CreatureController? _target;
    private RectTransform _rotRect = null!;
    private RectTransform _basicArrowPivot = null!;
    private RectTransform _crown = null!;
    private DistanceLabel _disText = null!;
    private Graphic[] _parts = [];
    private Vector2 _area = Screen.Size;
    private float _timeDelta;
    private bool _isDestroyed;

    public Action? OnDestroyEvent { get; set; }

    private enum Images { Image_BasicArrow, Image_KingArrow, Image_Crown }

    public override void Init()
    {
        Bind<Image>(typeof(Images));
        var parts = SceneObject.GetAllInChildren<RectTransform>();
        (_rotRect, _basicArrowPivot) = (parts[1], parts[2]);
        _crown = GetImage(Images.Image_Crown).RectTransform;
        _disText = SceneObject.GetInChildren<DistanceLabel>()!;
        _parts = [GetImage(Images.Image_BasicArrow), GetImage(Images.Image_KingArrow), GetImage(Images.Image_Crown), _disText.Get<Label>()!];
        if (Manager.UI.SceneUI?.Transform is RectTransform display)
            _area = display.Size;

        ShowAsKing(false);
        Transform.SiblingIndex = 0;
        _init = true;
    }

    public void SetTarget(CreatureController target)
    {
        _target = target;

        // At once, or the arrow would show for a frame in the corner where it was made. It claims its place from its first frame on, after
        // the older arrows: a claim now, before theirs, would push them aside for a frame.
        if (Client.Instance.Player is { } player && Camera.Main is { } camera)
            PointAt(target, player, camera, claims: false);
    }

    protected override void OnFrame()
    {
        if (_isDestroyed || Camera.Main is not { } camera)
            return;

        var player = Client.Instance.Player;
        if (!_target.IsAlive() || !player.IsAlive() || Utils.IsTargetInScreen(camera, _target.Pos, BorderRate))
        {
            _isDestroyed = true;
            Manager.UI.RemoveSubItem(this);
            return;
        }

        if (_timeDelta > KingCheckSeconds)
        {
            _timeDelta = 0;
            if (Manager.Ranking.GetKing() is var king && king.Exists())
                ShowAsKing(king == _target);
        }

        PointAt(_target, player, camera);
        _timeDelta += Clock.Delta;
    }

    protected override void OnDestroy() => OnDestroyEvent?.Invoke();

    private void PointAt(CreatureController target, CreatureController player, Camera camera, bool claims = true)
    {
        var (from, to) = (player.Pos, target.Pos);
        var viewport = camera.WorldToViewport(to);
        var edge = Vector2.Clamp(viewport, new(BorderRate), new(1 - BorderRate));
        RectTransform.AnchoredPosition = edge * _area;
        _rotRect.LocalRotation = Maths.Turn(Utils.GetAngle2D(from.XY(), to.XY()));
        _crown.Rotation = Quaternion.Identity;
        _disText.Show(Vector3.Distance(from, to));

        var side = new Vector2(MathF.Sign(viewport.X - edge.X), MathF.Sign(viewport.Y - edge.Y));
        var shift = EdgeRoom.Place(claims ? this : null, Extent(), side, camera);
        RectTransform.AnchoredPosition += shift * _area / Screen.Size;
    }

    /// <summary>What the arrow shows, on the screen.</summary>
    private Rect Extent()
    {
        Rect? extent = null;
        foreach (var part in _parts)
        {
            if (part.IsLive && part is not Label { Text: "" } && part.Transform is RectTransform rect)
                extent = extent?.Union(rect.ScreenRect) ?? rect.ScreenRect;
        }

        return extent ?? RectTransform.ScreenRect;
    }

    private void ShowAsKing(bool isKing)
    {
        GetImage(Images.Image_BasicArrow).Enabled = !isKing;
        GetImage(Images.Image_KingArrow).Enabled = isKing;
        _crown.SceneObject.SetActive(isKing);
        _disText.Transform.SetParent(isKing ? _crown : _rotRect, keepWorldPose: false);
        _disText.Transform.LocalPosition = isKing ? s_belowCrown : _basicArrowPivot.LocalPosition;
        _disText.IsKings = isKing;
        if (isKing)
            RiseAboveOtherArrows(Transform.Parent!);
    }

    // The arrows lie together at the bottom of the display.
    private void RiseAboveOtherArrows(Transform display)
    {
        var place = Transform.SiblingIndex;
        while (place + 1 < display.ChildCount && display.GetChild(place + 1).Get<UI_GuideArrow>() != null)
            place++;
        Transform.SiblingIndex = place;
    }
}
