namespace Whirlbug.Screens;

/// <summary>Switches each of its children on and off, so those that start in different states take turns.</summary>
public sealed class UI_BlinkEffect : UI_Base
{
    private SceneObject[] _blinkObjects = [];
    private Routine? _blink;

    public float BlinkInterval { get; set; } = 0.5f;

    public override void Init() { }

    /// <summary>Needed only after the component was disabled: the first time, it starts by itself.</summary>
    public void StartBlink() => _blink ??= StartRoutine(Blink());

    public void SetBlinkSec(float sec) => BlinkInterval = sec;

    protected override void OnStart()
    {
        _blinkObjects = [.. Transform.Children.Select(child => child.SceneObject)];
        StartBlink();
    }

    protected override void OnDisable()
    {
        _blink?.Stop();
        _blink = null;
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            foreach (var child in _blinkObjects)
                child.SetActive(!child.IsActive);
            yield return Wait.Seconds(BlinkInterval);
        }
    }
}
