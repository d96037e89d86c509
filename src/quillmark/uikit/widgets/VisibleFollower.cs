namespace Quillmark.Util;

/// <summary>Shows other objects a frame after it is switched on, and hides them the moment it is switched off.</summary>
public sealed class VisibleFollower : Component
{
    private Routine? _showing;

    public List<SceneObject?> Followers { get; set; } = [];

    public void SetVisibleFollowers(bool visible)
    {
        foreach (var follower in Followers)
        {
            if (follower.Exists())
                follower.SetActive(visible);
        }
    }

    protected override void OnEnable() => _showing = StartRoutine(ShowNextFrame());

    protected override void OnDisable()
    {
        _showing?.Stop();
        SetVisibleFollowers(false);
    }

    private IEnumerator<Wait> ShowNextFrame()
    {
        yield return Wait.NextFrame;
        SetVisibleFollowers(true);
    }
}
