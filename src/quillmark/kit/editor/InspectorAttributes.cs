namespace Quillmark.Util;

/// <summary>Tells an editor how to show a field of a settings object. The running game reads none of these.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;

/// <summary>The least value of each component of a vector.</summary>
public sealed class MinVectorAttribute(float minX, float minY = 0, float minZ = 0, float minW = 0) : InspectorAttribute
{
    public readonly float minX = minX, minY = minY, minZ = minZ, minW = minW;
}

/// <inheritdoc cref="MinVectorAttribute"/>
public sealed class MinVectorIntAttribute(int minX, int minY = 0, int minZ = 0, int minW = 0) : InspectorAttribute
{
    public readonly int minX = minX, minY = minY, minZ = minZ, minW = minW;
}

/// <summary>The range of each component of a vector.</summary>
public sealed class RangeVectorAttribute(
    float minX, float maxX, float minY = 0, float maxY = 0, float minZ = 0, float maxZ = 0, float minW = 0, float maxW = 0)
    : InspectorAttribute
{
    public readonly float minX = minX, maxX = maxX, minY = minY, maxY = maxY, minZ = minZ, maxZ = maxZ, minW = minW, maxW = maxW;
}

/// <inheritdoc cref="RangeVectorAttribute"/>
public sealed class RangeVectorIntAttribute(int minX, int maxX, int minY = 0, int maxY = 0, int minZ = 0, int maxZ = 0) : InspectorAttribute
{
    public readonly int minX = minX, maxX = maxX, minY = minY, maxY = maxY, minZ = minZ, maxZ = maxZ;
}

/// <summary>Shown but not editable: always, or only while the game runs.</summary>
public sealed class ReadOnlyAttribute(bool runtimeOnly = false) : InspectorAttribute
{
    public readonly bool RuntimeOnly = runtimeOnly;
}
