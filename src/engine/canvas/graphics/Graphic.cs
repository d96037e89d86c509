namespace Whirlbug.Engine;

/// <summary>Something drawn in an element's rectangle. Its mesh is kept until a setting or the rectangle changes.</summary>
public abstract class Graphic : Component
{
    private Mesh? _mesh;
    private (Rect Area, Color Color)? _builtFor;

    /// <summary>Multiplies the colours of the mesh.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Catches the pointer anywhere in the rectangle, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The mesh as it is drawn, after the object's mesh effects.</summary>
    public Mesh Mesh
    {
        get
        {
            _mesh ??= new();
            if (_builtFor != (RectTransform.Rect, MeshColor))
                Rebuild(_mesh);
            return _mesh;
        }
    }

    /// <summary>What the mesh is drawn with; plain colour when null.</summary>
    public virtual Sprite? Picture => null;

    /// <summary>The part of <see cref="Color"/> that the mesh is built with, rather than tinted by.</summary>
    private protected virtual Color MeshColor => Color.White;

    private protected virtual Color Tint => Color;

    /// <summary>Has the mesh built anew before it is next drawn.</summary>
    public void Invalidate() => _builtFor = null;

    internal bool Covers(Vector2 point) =>
        RectTransform.ScreenRect is { Width: > 0, Height: > 0 } box && box.Contains(point)
        && RectTransform.Rect.Contains(Transform.InverseTransformPoint(point.WithZ()).XY());

    internal void Draw(DrawList list, in CanvasContext context)
    {
        if (Color.A <= 0)
            return;

        list.PushClip(context.Clip);
        try
        {
            list.Draw(Mesh, Picture, Transform.LocalToWorld.Flattened() * context.Distortion, Material.Tint(Tint * context.Tint, Material));
        }
        finally
        {
            list.PopClip();
        }
    }

    /// <summary>Fills the empty mesh, in the element's own space.</summary>
    protected abstract void BuildMesh(Mesh mesh);

    /// <summary>The setter of anything that the mesh depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private void Rebuild(Mesh mesh)
    {
        _builtFor = (RectTransform.Rect, MeshColor);
        mesh.Clear();
        BuildMesh(mesh);
        for (var i = 1; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is MeshEffect { IsLive: true } effect)
                effect.ModifyMesh(mesh);
        }
    }
}
