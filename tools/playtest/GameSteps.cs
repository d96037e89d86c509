using Quillmark.LaunchOps;
using Quillmark.Statics;

namespace Whirlbug.Playtest;

/// <summary>The steps that most scripts are made of, taken as a player would take them.</summary>
public static class GameSteps
{
    extension(Stage stage)
    {
        public PlayerData Record => Manager.PlayerData.Data;

        public GameManager Match => ((GameModeSceneBase)Manager.Scene.CurrentScene!).GameManager!;

        /// <summary>Boots to the lobby with whatever is in the data folder, accepting the consent form if it shows.</summary>
        /// <param name="prepare">Runs once the record and the remote configuration are loaded, before the lobby reads them.</param>
        public void Boot(Action<PlayerData>? prepare = null)
        {
            Runtime.Launch(WhirlbugGame.Assembly);
            stage.Until(() => stage.CanTap("Accept_Button") || Scenes.CurrentName == nameof(Scene.Init), within: 30);
            if (stage.CanTap("Accept_Button"))
                stage.Tap("Accept_Button");

            stage.Until(() => Scenes.CurrentName == nameof(Scene.Init), within: 30);
            prepare?.Invoke(stage.Record);
            stage.UntilIn(Scene.Lobby);
        }

        /// <summary>Boots to the lobby as a player who has left the tutorial behind.</summary>
        public void StartGame(Action<PlayerData>? prepare = null) => stage.Boot(record =>
        {
            SkipTutorial(record);
            prepare?.Invoke(record);
            record.Store();
        });

        /// <summary>Goes to a scene whether or not a button leads there.</summary>
        public void Enter(Scene scene)
        {
            Manager.Scene.LoadScene(scene);
            stage.Until(() => Scenes.IsLoading);
            stage.UntilIn(scene);
        }

        /// <summary>Waits until the scene is loaded and nothing of the way there covers it.</summary>
        public void UntilIn(Scene scene) => stage.Until(
            () => Scenes.CurrentName == scene.ToString() && !Scenes.IsLoading && SceneObject.FindAll<Quillmark.Core.Loader>() is []
                && !stage.IsOpen<UI_TransitionOpenPopup>() && !stage.IsOpen<UI_TransitionClosePopup>(),
            within: 30,
            what: $"in {scene}");

        public bool IsOpen<T>() where T : UI_Popup => Manager.UI.GetPopupUI<T>() != null;

        /// <summary>Waits until the button can be reached, and taps it.</summary>
        public void TapWhenReady(string name, float within = 10)
        {
            stage.Until(() => stage.CanTap(name), within, $"{name} can be tapped");
            stage.Tap(name);
        }

        /// <summary>Taps a button that plays a video, and sits through the video or walks out of it.</summary>
        public void WatchVideo(string button, bool toTheEnd = true)
        {
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
            stage.TapWhenReady(button);
            stage.FinishVideo(toTheEnd);
        }

        /// <summary>Closes the video that has been asked for, and gives the game the moment it takes to hear of that.</summary>
        public void FinishVideo(bool toTheEnd = true)
        {
            stage.Until(() => stage.CanTap("CloseAd_Button"));
            if (toTheEnd)
                stage.Seconds(5.1f);
            if (stage.CanTap("CloseAd_Button"))
                stage.Tap("CloseAd_Button");
            stage.Seconds(0.7f);
        }

        public void SetRemoteConfig(string key, string value) =>
            (DataBase.Get<RemoteConfig>(key) ?? throw new StageException($"There is no remote configuration key {key}.")).value = value;
    }

    public static void SkipTutorial(PlayerData record)
    {
        record.CompletedTutorial = true;
        record.CompletedTutorialStep = Manager.Data.TutorialConfig.TutorialConfigList.Max(step => step.Step);
        record.PlayLevel = Math.Max(record.PlayLevel, 2);
        record.TryCount = Math.Max(record.TryCount, 1);
    }
}
