namespace Whirlbug.Screens;

/// <summary>The size that floats above a creature in the arena, and goes when the creature is gone.</summary>
public sealed class Nameplate : Component
{
    private static readonly List<Nameplate> s_live = [];

    /// <summary>World units above the creature's top.</summary>
    public float offset = 0.5f;

    private WorldText _text = null!;
    private CreatureController? _target;

    /// <summary>Every size label in the arena, shown or hidden.</summary>
    public static IReadOnlyList<Nameplate> Live => s_live;

    /// <summary>Hidden while its creature is in a bush.</summary>
    public bool IsShown => _text.IsLive;

    /// <summary>Where the number lies in the world.</summary>
    public Rect Box => _text.Box;

    public void SetTarget(CreatureController target) => _target = target;

    public void UpdatePos()
    {
        if (!_target.Exists())
        {
            Manager.Resource.Destroy(SceneObject);
            return;
        }

        var scale = _target.Transform.LocalScale;
        Transform.Position = _target.Transform.Position + new Vector3(0, offset + scale.Y / 2, 0);
        Transform.LocalScale = scale;
        _text.Number = _target.Size;
    }

    public void Hide() => _text.Enabled = false;

    public void Show() => _text.Enabled = true;

    protected override void OnCreate() => _text = SceneObject.GetInChildren<WorldText>()!;

    protected override void OnEnable() => s_live.Add(this);

    protected override void OnDisable() => s_live.Remove(this);

    protected override void OnLateFrame() => UpdatePos();
}
