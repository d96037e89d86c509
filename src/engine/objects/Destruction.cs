namespace Whirlbug.Engine;

/// <summary>Holds what was destroyed during a frame until the frame's end.</summary>
internal static class Destruction
{
    private static readonly Queue<Entity> s_doomed = new();

    public static void Enqueue(Entity entity)
    {
        if (entity.IsDoomed || entity.IsDestroyed)
            return;

        entity.IsDoomed = true;
        s_doomed.Enqueue(entity);
    }

    public static void Flush()
    {
        while (s_doomed.TryDequeue(out var entity))
        {
            if (!entity.IsDestroyed)
                entity.DestroyNow();
        }
    }
}
