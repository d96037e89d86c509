/*
 * Names a direction whose number also serves as a Vector2 index.
 */
namespace Whirlbug.Engine;

public enum Axis
{
    /// <summary>
    /// Must stay first: 0 picks X, 1 picks Y.
    /// </summary>
    Horizontal,
    Vertical,
}
