namespace Whirlbug.Screens;

/// <summary>How a coin finds the gold counter and flies there.</summary>
internal static class CoinFlight
{
    private const float Pull = 10;
    private const float Shrink = 0.05f;
    private const float SmallestScale = 0.1f;

    /// <summary>Where the screen's gold counter is, when it has one.</summary>
    public static Vector3? FindCounter() => SceneObject.Find("Gold_Icon_Image")?.Transform.Position;

    public static IEnumerator<Wait> Fly(Transform coin, Vector3 destination)
    {
        while (Vector3.Distance(coin.Position, destination) > 1)
        {
            coin.Position = Vector3.Lerp(coin.Position, destination, Maths.Clamp01(Pull * Clock.Step));
            if (coin.LocalScale.X > SmallestScale)
                coin.LocalScale -= new Vector3(Shrink);
            yield return Wait.PhysicsStep;
        }
    }
}
