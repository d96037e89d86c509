namespace Whirlbug.Foundation;

/// <summary>Pays out gold, with coins that fly to the counter.</summary>
public sealed class RewardManager : ManagerBase
{
    private const float LingerSeconds = 0.5f;

    /// <summary>The gold is stored at once; the callback, the sound and the redraw wait for the coins to arrive.</summary>
    public void AddReward(Define.CurrencyType currency, int amount, int spawnIconCount, Action? doFunc = null)
    {
        var data = Manager.PlayerData.Data;
        data.Gold += amount;
        data.Store();

        if (Manager.UI.MakeSubItem<UI_Sub_RewardEffect>() is not { } effect)
        {
            OnArrived();
            return;
        }

        effect.SetRewardInfo(currency);
        effect.OnMoveFinishedHandler += OnArrived;
        effect.StartMove(spawnIconCount, LingerSeconds);

        void OnArrived()
        {
            doFunc?.Invoke();
            Manager.Audio.PlayUIEffect(Define.Sound.sound_getGold);
            Manager.UI.SceneUI?.RefreshUI();
        }
    }
}
