namespace Whirlbug.Arena;

/// <summary>Scales its object with the camera's zoom, so that it keeps its size on the screen.</summary>
public sealed class ScreenSized : Component
{
    /// <summary>The camera's half height at which the scale is 1.</summary>
    public float NaturalZoom { get; set; } = 1;

    public float MostScale { get; set; } = float.MaxValue;

    protected override void OnLateFrame() =>
        Transform.LocalScale = new Vector3(MathF.Min(Camera.Main?.OrthographicSize / NaturalZoom ?? 1, MostScale));
}
