namespace Quillmark.Core;

/// <summary>Marks an object as a menu; it has no behaviour.</summary>
public sealed class Menu : Component;
