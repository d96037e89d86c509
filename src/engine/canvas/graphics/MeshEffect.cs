namespace Whirlbug.Engine;

/// <summary>Reworks the mesh of the graphic on its object each time that is built.</summary>
public abstract class MeshEffect : Component
{
    /// <summary>Invalidate it when a setting of the effect changes.</summary>
    protected Graphic? Graphic => Get<Graphic>();

    public abstract void ModifyMesh(Mesh mesh);

    protected override void OnEnable() => Graphic?.Invalidate();

    protected override void OnDisable() => Graphic?.Invalidate();
}
