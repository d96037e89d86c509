namespace Quillmark.Util;

/// <summary>A common base for components that are built on the kit.</summary>
public class BehaviourBase : Component;
