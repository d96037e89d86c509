namespace Whirlbug.Engine;

/// <summary>Plays a <see cref="Motion"/> from its start each time the object is enabled.</summary>
public sealed class Animator : Component
{
    private Component?[] _targets = [];
    private Motion? _bound;

    public Motion? Motion { get; set; }

    /// <summary>Goes on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>How many times the motion has played through: 1 or more once a single play has ended.</summary>
    public float NormalizedTime { get; private set; }

    public void Restart()
    {
        NormalizedTime = 0;
        Apply();
    }

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        if (Motion == null || (NormalizedTime >= 1 && !Motion.Loops))
            return;

        NormalizedTime += (IsUnscaled ? Clock.UnscaledDelta : Clock.Delta) / Motion.Seconds;
        Apply();
    }

    private void Apply()
    {
        if (Motion == null)
            return;
        if (_bound != Motion)
            Bind(Motion);

        var progress = Motion.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);
        for (var i = 0; i < _targets.Length; i++)
        {
            if (_targets[i] is { } target && target.Exists())
                Motion.Tracks[i].Apply(target, progress);
        }
    }

    private void Bind(Motion motion)
    {
        _bound = motion;
        _targets = [.. motion.Tracks.Select(track => track.Find(SceneObject))];
        if (_targets.Contains(null))
            Log.Error($"A track of the motion on {SceneObject} leads nowhere.");
    }
}

public static class AnimatorNodes
{
    public static Node Playing(this Node node, Motion motion, bool unscaled = false) =>
        node.With<Animator>(animator => (animator.Motion, animator.IsUnscaled) = (motion, unscaled));
}
