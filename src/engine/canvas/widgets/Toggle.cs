namespace Whirlbug.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    /// <summary>Raised for changes by the player and by code alike.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => ShowState();

    private void ShowState() => Mark?.Enabled = IsOn;
}
