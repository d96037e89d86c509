/*
 * Registers a bare object that carries LiveOpsHost, under that class's own path.
 */
namespace Whirlbug.Templates;

internal static class BackendObjects
{
    [Template(LiveOpsHost.TemplatePath)]
    private static Node LiveOps() => Node.Object("LiveOps").With<LiveOpsHost>();
}
