/*
 * Drives changes of scene from the first hand-over to the lobby through closing and opening
 * transitions, and checks when the lobby may bring an interstitial. The stage steps frames until a
 * scene or popup is there, since a load request takes effect only after the closing animation.
 * What lives beyond a scene, such as the manager registry, is compared before and after the tour.
 */
using Quillmark.Core;
using Quillmark.Statics;
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

public class SceneTests
{
    [Fact]
    public void The_first_scene_hands_over_to_the_lobby_without_a_transition() => Installation.RunOnce(stage =>
    {
        var sawTransition = false;
        // Looks at the end of each frame and is attached before the start, so even a popup that is
        // open for a single frame is noticed.
        stage.FrameEnded += () => sawTransition |= Scenes.CurrentName == "Lobby" && stage.IsOpen<UI_TransitionOpenPopup>();
        stage.StartGame();

        Assert.False(sawTransition);
        Assert.Equal(Scene.Init, Manager.Scene.PreScene);
        Assert.True(User.IsOnOpenAppAds);
        Assert.True(stage.Record.DailyAchievementResetDate > Clock.UtcNow);
        Assert.Equal(80, Scenes.Roots.Count(root => root.Name == "NewBoundary"));
    });

    [Fact]
    public void Scenes_change_behind_their_transitions_and_share_one_registry() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var registry = Manager.Instance;
        foreach (var scene in new[] { Scene.Shop, Scene.InfinityMode, Scene.RoundMode, Scene.BattleRoyaleMode, Scene.Lobby })
        {
            var from = Manager.Scene.CurrentScene!;
            Manager.Scene.LoadScene(scene);
            // Taken while the popup is open, so that its progress can still be read once the old
            // scene has gone.
            var closing = Manager.UI.GetPopupUI<UI_TransitionClosePopup>()!.GetAnimator()!;
            stage.Until(() => !from.Exists());
            // A normalized time of 1 is the end of the animation: the old scene must not vanish
            // while it can still be seen.
            Assert.True(closing.NormalizedTime >= 1);

            stage.Until(stage.IsOpen<UI_TransitionOpenPopup>, within: 0.05f);
            stage.UntilIn(scene);
            Assert.Equal((from.SceneType, scene), (Manager.Scene.PreScene, Manager.Scene.CurrentScene!.SceneType));
            // A scene that brings its own dispatcher must not leave a second one beside it.
            Assert.Single(SceneObject.FindAll<EventDispatcher>());
        }

        Assert.Same(registry, Assert.Single(SceneObject.FindAll<Manager>()));
        Assert.Equal(0, Manager.Object.CurrentFeedNum);
    });

    [Fact]
    public void A_second_request_during_the_transition_loads_once() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var loaded = new List<string>();
        Scenes.Loaded += loaded.Add;
        // The later request replaces the earlier one while the transition runs, so InfinityMode is
        // not loaded at all.
        Manager.Scene.LoadScene(Scene.InfinityMode);
        stage.Frames(3);
        Manager.Scene.LoadScene(Scene.Shop);
        stage.Seconds(3);
        Assert.Equal(["Shop"], loaded);
    });

    [Fact]
    public void Only_the_way_back_from_the_shop_may_bring_an_interstitial_and_only_from_the_third_match() => Installation.RunOnce(stage =>
    {
        stage.StartGame(record => record.TryCount = 3);
        stage.SetRemoteConfig(RemoteConfig.ISP_EX_SH, "0");
        stage.Seconds(1);
        // Three matches are enough, but the lobby was entered from the first scene and not from
        // the shop.
        Assert.False(stage.Find<LobbyScene>().TryShowInterstitial());

        stage.Enter(Scene.Shop);
        stage.Enter(Scene.Lobby);
        Assert.True(stage.Find<LobbyScene>().TryShowInterstitial());
        stage.Record.TryCount = 2;
        Assert.False(stage.Find<LobbyScene>().TryShowInterstitial());
        // The result above means that the moment is allowed; with the setting at "0" nothing is
        // shown all the same.
        Assert.False(FullScreenAdView.IsShowing);

        stage.Record.TryCount = 4;
        stage.SetRemoteConfig(RemoteConfig.ISP_EX_SH, "100");
        stage.Enter(Scene.Shop);
        stage.Tap("Home_Button");
        stage.FinishInterstitial();
        // Once the interstitial is finished, the lobby has to take input again.
        stage.TapWhenReady("Play_Button");
    });
}
