namespace Quillmark.Util.SimpleCC;

/// <summary>Marks a place for the <see cref="CameraController"/> to move the camera to, and how wide it sees from there.</summary>
public sealed class CameraInfo : Component
{
    /// <summary>In degrees, from the bottom of the view to the top.</summary>
    public float FieldOfView { get; set; } = 60;
}
