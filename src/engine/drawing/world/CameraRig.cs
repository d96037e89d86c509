namespace Whirlbug.Engine;

/// <summary>
/// Steers the camera on its object by the foremost <see cref="FollowCamera"/>, and glides over when another takes the lead.
/// </summary>
public sealed class CameraRig : Component
{
    private static readonly List<CameraRig> s_live = [];

    /// <summary>Where the blend began: x, y and the orthographic size.</summary>
    private Vector3 _blendStart;
    private float _blendLeft;

    public float BlendSeconds { get; set; } = 2;

    public FollowCamera? Current { get; private set; }

    /// <summary>Runs after everything else has moved, so that a target never shakes against the view.</summary>
    internal static void AdvanceAll()
    {
        if (FollowCamera.AdvanceAll() is not { } foremost)
            return;

        foreach (var rig in s_live)
            rig.Advance(foremost);
    }

    protected override void OnEnable() => s_live.Add(this);

    protected override void OnDisable() => s_live.Remove(this);

    private void Advance(FollowCamera foremost)
    {
        if (Get<Camera>() is not { } camera)
            return;

        var position = Transform.Position;
        if (foremost != Current)
        {
            _blendStart = position.XY().WithZ(camera.OrthographicSize);
            _blendLeft = Current == null ? 0 : BlendSeconds;
            Current = foremost;
        }

        var view = foremost.Transform.Position.XY().WithZ(foremost.OrthographicSize);
        _blendLeft -= Clock.Delta;
        if (_blendLeft > 0)
        {
            var left = _blendLeft / BlendSeconds;
            view = Vector3.Lerp(view, _blendStart, left * left * (3 - 2 * left));
        }

        Transform.Position = view.XY().WithZ(position.Z);
        camera.OrthographicSize = view.Z;
    }
}
