namespace Whirlbug.Arena;

/// <summary>Scales its object so that one unit is half the camera's height, and it looks the same at any zoom.</summary>
public sealed class ScreenSized : Component
{
    protected override void OnLateFrame() => Transform.LocalScale = new Vector3(Camera.Main?.OrthographicSize ?? 1);
}
