namespace Quillmark.Util.SimpleTF;

/// <summary>Marks its object as an anchor, whose pose a transformer can be asked for by key.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key { get; set; } = "";
}
