/*
 * Follows the player's creature from OnLateFrame, once SetCamera and SetTarget have supplied both
 * ends. The wanted view size comes from SizeFor, and a tween closes any gap between it and the
 * camera's current size.
 */
namespace Whirlbug.Foundation;

/// <summary>A simple follow camera that zooms out in steps as the player's creature grows.</summary>
public sealed class CameraManager : ManagerBase
{
    private const float SmallestSize = 15;
    private const float ZoomFactor = 5;
    private const float ZoomSeconds = 2;
    private const int SizePerZoomStep = 100;

    private static readonly Vector3 s_targetOffset = new(0, 0, -10);

    private Camera? _camera;
    private PlayerController? _targetPlayer;
    private Tween? _zoom;
    private float _userCommandOrthographicSize;

    public void SetCamera(Camera camera)
    {
        _camera = camera;
        camera.OrthographicSize = SmallestSize;
    }

    /// <summary>Anything but a player's creature is ignored.</summary>
    public void SetTarget(SceneObject? target)
    {
        if (!target.Exists() || target.Get<PlayerController>() is not { } player)
            return;

        _targetPlayer = player;
        Transform.Position = player.Transform.Position + s_targetOffset;
        // Sets the size directly, without the tween that later growth goes through.
        _camera?.OrthographicSize = MathF.Max(SmallestSize, SizeFor(player));
    }

    /// <summary>Zooms by hand, until the camera next follows its target.</summary>
    public void SetUserCommandOrthographicSize(float delta)
    {
        _userCommandOrthographicSize = MathF.Max(0, _userCommandOrthographicSize + delta);
        // Whole-number division makes the steps: at size 250 with 3 added by hand, the view is 3 +
        // 15 + 5 * 2 = 28.
        if (_targetPlayer.Exists())
            _camera?.OrthographicSize = _userCommandOrthographicSize + SmallestSize + ZoomFactor * (_targetPlayer.Size / SizePerZoomStep);
    }

    protected override void OnLateFrame()
    {
        if (!_targetPlayer.Exists() || !_camera.Exists())
            return;

        _camera.Transform.Position = _targetPlayer.Transform.Position + s_targetOffset;
        var wanted = SizeFor(_targetPlayer);
        // A running tween is left to finish; a step reached meanwhile is picked up on a later
        // frame, since the sizes are compared again each time.
        if (_zoom is not { IsPlaying: true } && wanted != _camera.OrthographicSize)
            Zoom(_camera, wanted);
    }

    /// <summary>
    /// The cast drops the fraction, so a scale of 4.9 gives 15 + 5 * 4 = 35 and the view changes
    /// only at whole scales.
    /// </summary>
    private static float SizeFor(PlayerController player) => SmallestSize + ZoomFactor * (int)player.Scale;

    /// <summary>
    /// BackInOut overshoots at both ends, so the view briefly passes the start and target sizes.
    /// </summary>
    private void Zoom(Camera camera, float size) =>
        _zoom = Tween.To(camera, camera.OrthographicSize, size, ZoomSeconds, value => camera.OrthographicSize = value)
            .Eased(Easing.BackInOut);
}
