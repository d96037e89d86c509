/*
 * Registers two bare objects: an empty node and one that carries the event dispatcher.
 */
namespace Whirlbug.Templates;

internal static class Basics
{
    [Template("Prefabs/EmptyObject")]
    private static Node Empty() => Node.Object("Empty");

    [Template("Prefabs/UI/Common/EventSystem")]
    private static Node Events() => Node.Object("Events").With<EventDispatcher>();
}
