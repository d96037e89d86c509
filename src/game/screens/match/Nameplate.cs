namespace Whirlbug.Screens;

/// <summary>The size that floats above a creature in the arena, and goes when the creature is gone.</summary>
public sealed class Nameplate : Component
{
    /// <summary>World units above the creature's top.</summary>
    public float offset = 0.5f;

    private WorldText _text = null!;
    private CreatureController? _target;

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

    protected override void OnLateFrame() => UpdatePos();
}
