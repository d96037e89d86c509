namespace Whirlbug.Engine;

/// <summary>Looks straight down on the world from its object's position, upright and without perspective.</summary>
public sealed class Camera : Component
{
    private const float EyeDistance = 10;

    private static readonly List<Camera> s_live = [];

    /// <summary>The camera that has been live longest: the one whose view is on the screen.</summary>
    public static Camera? Main => s_live.Count > 0 ? s_live[0] : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary><see cref="OrthographicSize"/> as an angle: the degrees that the view's height fills from 10 units above it.</summary>
    public float FieldOfView
    {
        get => 2 * MathF.Atan(OrthographicSize / EyeDistance) * Maths.RadiansToDegrees;
        set => OrthographicSize = EyeDistance * MathF.Tan(value / 2 * Maths.DegreesToRadians);
    }

    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>While set, the camera draws nothing on the screen, and <see cref="Render"/> draws here.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => PictureSize.X / PictureSize.Y;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Transform.Position.XY(), new Vector2(Aspect, 1) * (2 * OrthographicSize));

    private Vector2 PictureSize => Target?.Size ?? Screen.Size;

    /// <summary>From (0, 0) at the view's lower left to (1, 1) at its upper right.</summary>
    public Vector2 WorldToViewport(Vector3 world)
    {
        var view = View;
        return (world.XY() - view.Min) / view.Size;
    }

    public Vector3 ViewportToWorld(Vector2 viewport)
    {
        var view = View;
        return (view.Min + viewport * view.Size).WithZ();
    }

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world) * PictureSize;

    public Vector3 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / PictureSize);

    /// <summary>Draws the world, without the interface, into <see cref="Target"/> now.</summary>
    public void Render()
    {
        if (Target == null)
            return;

        var list = new DrawList { IsStill = true };
        list.Begin(Target.Size, Target.Size);
        Draw(list);
        Rasteriser.Paint(list, Target);
    }

    internal void Draw(DrawList list)
    {
        list.Background = Background;
        if (OrthographicSize > 0)
            World.Draw(list, View, CullingMask);
    }

    protected override void OnEnable() => s_live.Add(this);

    protected override void OnDisable() => s_live.Remove(this);
}
