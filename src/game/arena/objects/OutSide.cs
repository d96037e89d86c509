using Define;

namespace Whirlbug.Arena;

/// <summary>A trigger on the land beyond the walls, which clears away any pellet that ends up there.</summary>
public sealed class OutSide : Component
{
    protected override void OnContactStay(Collider other)
    {
        if (other.IsOn(Layer.Feeds) && other.Get<FeedController>() is { IsEat: false } pellet)
            pellet.OnDespawn();
    }
}
