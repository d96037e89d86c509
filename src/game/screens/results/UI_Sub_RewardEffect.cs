/*
 * Heaps copies of this icon around it and flies the lot to one target. SetRewardInfo has to come
 * before StartMove, because it sets the picture and the target, and Move passes the same reward
 * type on to the copies. The copies are made under this icon's own transform, so the single flight
 * at the end of Move carries them along; they get no StartMove of their own.
 */
using Define;

namespace Whirlbug.Screens;

/// <summary>The heap of coins that flies to the gold counter whenever gold is granted.</summary>
public sealed class UI_Sub_RewardEffect : UI_Base
{
    private const float SpawnRange = 50;
    private const string GoldImagePath = "Textures/UI/Icon_Money_Outline";

    private static readonly Wait s_betweenIcons = Wait.Seconds(0.02f);

    private CurrencyType _rewardType;
    private Vector3 _destPos;
    private string _imagePath = "";

    /// <summary>Raised once, when the coins arrive.</summary>
    public event Action? OnMoveFinishedHandler;

    private enum Images { Reward_Image }

    public override void Init()
    {
        Bind<Image>(typeof(Images));
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (_init)
            GetImage(Images.Reward_Image).Sprite = Manager.Resource.Load<Sprite>(_imagePath);
    }

    public void SetRewardInfo(CurrencyType type)
    {
        _rewardType = type;
        // Another currency leaves target and picture as they were. If no counter is found the old
        // target stays, which is the zero vector at first.
        if (type == CurrencyType.Gold)
            (_destPos, _imagePath) = (CoinFlight.FindCounter() ?? _destPos, GoldImagePath);
        RefreshUI();
    }

    /// <summary>Heaps up that many more icons, waits, and flies.</summary>
    public void StartMove(int spawnMoreCount, float duration) => StartRoutine(Move(spawnMoreCount, duration));

    private IEnumerator<Wait> Move(int spawnMoreCount, float duration)
    {
        // With a count of zero or less no copy is made, and this icon flies alone after the wait.
        for (var i = 0; i < spawnMoreCount; i++)
        {
            if (Manager.UI.MakeSubItem<UI_Sub_RewardEffect>(Transform) is { } icon)
            {
                icon.SetRewardInfo(_rewardType);
                icon.Transform.LocalPosition = new(Rng.Range(-SpawnRange, SpawnRange), Rng.Range(-SpawnRange, SpawnRange), 0);
            }

            yield return s_betweenIcons;
        }

        yield return Wait.Seconds(duration);
        yield return Wait.For(CoinFlight.Fly(Transform, _destPos));
        SceneObject.Destroy();
        // Destroy has been called by now, so a listener must not rely on this icon.
        OnMoveFinishedHandler?.Invoke();
    }
}
