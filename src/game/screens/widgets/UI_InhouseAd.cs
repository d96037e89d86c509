/*
 * Shows a looping video advert with a button over it. Init binds the parts, hides them and starts
 * the loading routine through RefreshUI; the player's Prepared event then reveals everything
 * together. The routine also loads the links that OnClickAd consults, so a tap without them does
 * nothing.
 */
namespace Whirlbug.Screens;

/// <summary>A looping clip of another of the maker's apps, hidden until it plays. A tap opens the store page, if one is set.</summary>
public sealed class UI_InhouseAd : UI_Base
{
    private InhouseAdsInfo? _adInfo;

    private enum Objects { Background, Ad_View_Screen }

    private enum VideoPlayers { UI_Ad_VideoPlayer }

    private enum Buttons { UI_InHouseAd_Button }

    private enum Texts { ad_Text }

    private VideoPlayer Player => Get<VideoPlayer>(VideoPlayers.UI_Ad_VideoPlayer);

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        Bind<VideoPlayer>(typeof(VideoPlayers));
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        BindEvent(GetButton(Buttons.UI_InHouseAd_Button).SceneObject, _ => OnClickAd());
        Show(false);
        // Subscribed before RefreshUI starts the clip, so the event can't be missed; until it
        // comes, the advert stays hidden.
        Player.Prepared += () => Show(true);
        _init = true;
        RefreshUI();
    }

    /// <summary>Starts the clip again.</summary>
    public override void RefreshUI() => StartRoutine(ShowInHouseAd());

    public IEnumerator<Wait> ShowInHouseAd()
    {
        // Without the text asset this stays null, and the clip still plays.
        _adInfo = Manager.Resource.Load<TextAsset>(PathString.InhouseAdLinks)?.Parse<InhouseAdsInfo>();
        (Player.Clip, Player.Loop) = (Manager.Resource.Load<VideoClip>(PathString.InhouseAdVideo), true);
        Player.Play();
        // All the work is done before this single yield, which is here because an iterator needs
        // one.
        yield return Wait.NextFrame;
    }

    public void OnClickAd()
    {
        if (_adInfo is not { store.Length: > 0 })
            return;

        PlayClickSound();
        Application.OpenLink(_adInfo.playStore);
    }

    private void Show(bool shown)
    {
        GetObject(Objects.Ad_View_Screen).SetActive(shown);
        GetText(Texts.ad_Text).Enabled = shown;
        GetObject(Objects.Background).SetActive(shown);
        GetButton(Buttons.UI_InHouseAd_Button).SetVisible(shown);
    }
}
