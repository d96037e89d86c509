namespace Whirlbug.Platform;

/// <summary>The form on the screen: it takes one answer and removes itself.</summary>
public sealed class ConsentForm : Component
{
    /// <summary>Takes true for accept.</summary>
    public event Action<bool>? Answered;

    public Button Accept { get; set; } = null!;

    public Button Decline { get; set; } = null!;

    protected override void OnCreate()
    {
        SceneObject.Persist();
        Accept.Clicked += () => Answer(true);
        Decline.Clicked += () => Answer(false);
    }

    private void Answer(bool accepted)
    {
        if (!SceneObject.IsActive)
            return;

        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Answered?.Invoke(accepted);
    }
}
