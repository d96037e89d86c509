using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>The infinity mode's display: the time survived, and a timed effect on offer for a video.</summary>
public sealed class UI_InfinityModeScene : MatchDisplay
{
    private static readonly Wait s_itemCoolDown = MatchClock.Seconds(30);

    private ClockFace? _clock;
    private RewardedAbnormalityInfo? _rewaredItemInfo;

    /// <summary>One cool-down at a time: an older one, such as that of a video called off by a death, must not bring the offer back early.</summary>
    private Routine? _coolDown;

    private enum Buttons { RewardedItem_Button }

    private enum Texts { My_Rank_Text, My_Name_Text, My_Score_Text, KillCount_Text, SurvivalTime_Text, AlivePlayer_Text }

    private enum Images { Warning_Image, Item_Image }

    private enum Objects { KillLog, SurviveTimeLog, IngameRank, RewardedItem }

    private Button ItemButton => GetButton(Buttons.RewardedItem_Button);

    public override void Init()
    {
        base.Init();
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Bind<SceneObject>(typeof(Objects));

        ItemButton.Clicked += OnClickRewaredItem;
        _clock = new(GetText(Texts.SurvivalTime_Text), showsHours: true);
        PickItem();
        SetUp(GetObject(Objects.IngameRank), GetText(Texts.KillCount_Text), GetImage(Images.Warning_Image),
            GetText(Texts.My_Rank_Text).SceneObject, GetObject(Objects.KillLog), GetObject(Objects.SurviveTimeLog));
        AddPanel(GetObject(Objects.RewardedItem));
    }

    public override void OnOffGameUI(bool on)
    {
        base.OnOffGameUI(on);
        ShowOffer(on && AdsHelper.RewardedVideo.IsAdReady);
    }

    public override void RefreshSurviveTimeLog(float sec) => _clock?.Show(sec);

    /// <summary>A dead creature can use no item, so the offer goes with it, and a video it was waiting for is called off.</summary>
    public override void OnPlayerDead()
    {
        base.OnPlayerDead();
        ShowOffer(false);
    }

    public void OnClickRewaredItem()
    {
        if (_rewaredItemInfo is not { } item || !HasPlayer())
            return;

        _coolDown?.Stop();
        ShowOffer(false);
        ItemButton.Interactable = false;
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.InGameItem, isEarned =>
        {
            if (isEarned && Client.Instance.Player is { IsDead: false } player)
                player.AbnormalityCont.Apply(item.AbnormalityId, player);
            if (!this.Exists())
                return;

            // The offer stays hidden until its cool-down or a revive brings it back, and then it must take a tap.
            ItemButton.Interactable = true;
            _coolDown?.Stop();
            _coolDown = StartRoutine(OfferNextItem());
        }, HasPlayer, this);
    }

    private static bool HasPlayer() => Client.Instance.Player is { IsDead: false };

    private static bool IsPlaying() => Manager.Scene.CurrentScene is GameModeSceneBase { GameManager.Status: Define.GameStatus.Ing };

    private IEnumerator<Wait> OfferNextItem()
    {
        if (!IsPlaying())
            yield break;

        PickItem();
        yield return s_itemCoolDown;

        // The match may have ended, or the player died, in the meantime.
        ShowOffer(IsPlaying() && HasPlayer() && AdsHelper.RewardedVideo.IsAdReady);
    }

    private void PickItem()
    {
        var items = Manager.Data.RewardedAbnormalityList;
        if (items.Count == 0)
            return;

        _rewaredItemInfo = items[Rng.Range(0, items.Count)];
        GetImage(Images.Item_Image).Sprite = Manager.Resource.Load<Sprite>(_rewaredItemInfo.IconPath);
    }

    private void ShowOffer(bool shown) => GetObject(Objects.RewardedItem).SetActive(shown);
}
