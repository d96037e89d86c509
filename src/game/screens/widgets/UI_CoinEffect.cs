namespace Whirlbug.Screens;

/// <summary>A coin, with a heap of others as its children, that flies to the gold counter and vanishes there.</summary>
public sealed class UI_CoinEffect : UI_Base
{
    private Vector3 _destPos;

    public override void Init() => _destPos = CoinFlight.FindCounter() ?? Vector3.Zero;

    public void SetDestPos(Vector3 point) => _destPos = point;

    public void SetSingleCoin()
    {
        foreach (var child in Transform.Children)
            child.SetVisible(false);
    }

    public void StartMove() => StartRoutine(MoveToDest(1));

    public IEnumerator<Wait> MoveToDest(float afterTime)
    {
        yield return Wait.Seconds(afterTime);
        yield return Wait.For(CoinFlight.Fly(Transform, _destPos));
        SceneObject.Destroy();
    }
}
