namespace Quillmark.UI;

/// <summary>A row of equally wide items that always comes to rest with one of them in the middle.</summary>
/// <remarks>
/// Pad the content on both sides by half of what the viewport is wider than an item. Call <see cref="Init"/> once, and
/// <see cref="ResetItemNormals"/> whenever items have come or gone.
/// </remarks>
public sealed class SnapScrollView : ScrollView
{
    private const float MoveSeconds = 0.25f;

    /// <summary>Lengths that differ by less are the same but for rounding.</summary>
    private const float Slack = 0.05f;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private float _placedOffset;
    private Routine? _coSnap;

    /// <summary>Where a slide is going and what it says on arrival, which hiding the view must not take from it.</summary>
    private (float To, Action Arrived)? _unfinished;

    public SnapScrollView() => Axis = Axis.Horizontal;

    public event Action? OnBeginScrollEvent;

    /// <summary>A snap has come to rest.</summary>
    public event Action? OnEndedScrollEvent;

    public event Action<int>? OnChangeItemIndexEvent;

    public StackLayout? HLG_Contents { get; set; }

    /// <summary>Any one of the items.</summary>
    public RectTransform RTF_Item { get; set; } = null!;

    /// <summary>The progress of every snap and move.</summary>
    public Curve Curve { get; set; } = null!;

    /// <summary>A glide snaps once it has slowed to this speed.</summary>
    public float SnapLimitVelocity { get; set; }

    public float SnapLimitDuration { get; set; }

    /// <summary>A drag that is let go below this speed snaps without gliding.</summary>
    public float SnapThreshold { get; set; } = 10;

    /// <summary>Keeps the player from scrolling.</summary>
    public bool DragLock { get; set; }

    public bool IsInited { get; private set; }

    public int ItemIndex { get; private set; }

    public int TotalItemCount => _itemNormlas.Count;

    public void Init()
    {
        if (IsInited)
            return;

        IsInited = true;
        _itemWidth = RTF_Item.Size.X;
        _padding = (Viewport.Size.X - _itemWidth) / 2;
        _spacing = HLG_Contents?.Spacing ?? 0;
        _placedOffset = Offset;
    }

    public void ResetItemNormals()
    {
        Content.Get<Layout>()?.Rebuild();
        _itemNormlas.Clear();
        var (range, step) = (Content.Size.X - Viewport.Size.X, _itemWidth + _spacing);
        if (Content.Size.X - _padding <= 0 || step <= 0)
            return;

        for (var i = 0; i * step <= range + Slack; i++)
            _itemNormlas.Add(i == 0 ? 0 : i * step / range);
    }

    /// <summary>An animated move sets out from the current item's place, and changes <see cref="ItemIndex"/> when it arrives.</summary>
    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
            return;

        StopSlide();
        if (!immediate)
        {
            _coSnap = StartRoutine(Co_Move(itemIndex));
            return;
        }

        Place(_itemNormlas[itemIndex]);
        SetItemIndex(itemIndex);
    }

    public void SetItemIndex(int index)
    {
        if (index == ItemIndex)
            return;

        ItemIndex = index;
        OnChangeItemIndexEvent?.Invoke(index);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (DragLock)
            return;

        OnBeginScrollEvent?.Invoke();
        StopSlide();
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!DragLock)
            base.OnDrag(pointer);
    }

    // Even under a lock that was set meanwhile, or the drag would never end.
    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        base.OnEndDrag(pointer);
        var rightward = -Velocity;
        if (rightward >= -SnapThreshold && rightward < SnapThreshold)
            Snap();
    }

    public override void OnWheel(Vector2 notches)
    {
        if (!DragLock)
            base.OnWheel(notches);
    }

    // A slide stops with the view's object; one that was under way has arrived by the time the player sees the view again.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (_unfinished is not var (to, arrived))
            return;

        _unfinished = null;
        Place(to);
        arrived();
    }

    // Watched every frame, moving or not: a tap can stop a glide between two items.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var isAdrift = !IsDragging && _coSnap is not { IsRunning: true } && MathF.Abs(Offset - _placedOffset) > Slack;
        if (isAdrift && MathF.Abs(Velocity) <= SnapLimitVelocity)
            Snap();
    }

    private void Snap()
    {
        if (TotalItemCount == 0)
            return;

        var (position, nearest) = (NormalizedPosition, 0);
        for (var i = 1; i < TotalItemCount; i++)
        {
            if (MathF.Abs(_itemNormlas[i] - position) < MathF.Abs(_itemNormlas[nearest] - position))
                nearest = i;
        }

        StopSlide();
        _coSnap = StartRoutine(Co_Snap(position, nearest));
    }

    private IEnumerator<Wait> Co_Snap(float from, int itemIndex)
    {
        SetItemIndex(itemIndex);
        return Slide(from, _itemNormlas[itemIndex], SnapLimitDuration, () => OnEndedScrollEvent?.Invoke());
    }

    private IEnumerator<Wait> Co_Move(int itemIndex)
    {
        // The current item may have been taken away since.
        var from = _itemNormlas[Math.Clamp(ItemIndex, 0, TotalItemCount - 1)];
        return Slide(from, _itemNormlas[itemIndex], MoveSeconds, () => SetItemIndex(itemIndex));
    }

    private IEnumerator<Wait> Slide(float from, float to, float seconds, Action arrived)
    {
        _unfinished = (to, arrived);
        for (var timer = 0f; timer < seconds; timer += Clock.Delta)
        {
            Place(float.Lerp(from, to, Curve.Evaluate(timer / seconds)));
            yield return Wait.NextFrame;
        }

        _unfinished = null;
        Place(to);
        arrived();
    }

    private void StopSlide()
    {
        _coSnap?.Stop();
        _unfinished = null;
    }

    private void Place(float position)
    {
        NormalizedPosition = position;
        _placedOffset = Offset;
    }
}
