namespace Whirlbug.Platform;

/// <summary>The form on the screen. Game time stands still under it; it takes one answer and removes itself.</summary>
public sealed class ConsentForm : Component
{
    private float _scaleBefore;

    /// <summary>Takes true for accept.</summary>
    public event Action<bool>? Answered;

    /// <summary>How long the form stays out of sight, so that the maker's logo is seen first.</summary>
    public float Delay { get; set; }

    /// <summary>All that is seen of the form; switched off in the template.</summary>
    public SceneObject Sheet { get; set; } = null!;

    public Button Accept { get; set; } = null!;

    public Button Decline { get; set; } = null!;

    protected override void OnCreate()
    {
        SceneObject.Persist();
        Accept.Clicked += () => Answer(true);
        Decline.Clicked += () => Answer(false);
        StartRoutine(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        yield return Wait.UnscaledSeconds(Delay);
        (_scaleBefore, Clock.Scale) = (Clock.Scale, 0);
        Sheet.SetActive(true);
    }

    private void Answer(bool accepted)
    {
        Sheet.SetActive(false);
        SceneObject.Destroy();
        Clock.Scale = _scaleBefore;
        Answered?.Invoke(accepted);
    }
}
