using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quillmark.Ads;
using Quillmark.Core;
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

/// <summary>Steps for tests of the boot and the ad layer.</summary>
internal static class ShellSteps
{
    public const string CloseAd = "CloseAd_Button";

    extension(Stage stage)
    {
        /// <summary>Changes values of a file under content/Quillmark. Say it before anything has read that file.</summary>
        public void ChangeSettings(string name, params (string Key, JsonNode Value)[] changes)
        {
            var file = $"Quillmark/{name}.json";
            var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file)))!;
            foreach (var (key, value) in changes)
                settings[key] = value;
            stage.ReplaceContent(file, settings.ToJsonString());
        }

        /// <summary>Creates the boot object in an empty scene, without the boot screen, and answers the consent form.</summary>
        public void CreateApp(bool accept = true)
        {
            Engine.Templates.RegisterAll(WhirlbugGame.Assembly);
            new SceneObject("Events").Add<EventDispatcher>();
            new SceneObject("App").Add<App>();
            stage.Until(() => !App.IsWaitingUMPProc || stage.CanTap("Accept_Button"));
            if (App.IsWaitingUMPProc)
                stage.Tap(accept ? "Accept_Button" : "Decline_Button");
        }

        /// <summary>Runs the start-up chain, and gives the first ads time to load.</summary>
        public void StartServices(bool accept = true)
        {
            stage.CreateApp(accept);
            stage.Until(() => App.IsInitialized);
            stage.Seconds(0.5f);
        }

        /// <summary>Sits through an interstitial, until its caller has been answered.</summary>
        public void FinishInterstitial()
        {
            stage.TapWhenReady(CloseAd);
            stage.Frames(2);
        }

        /// <summary>Every match of the pattern in a backend's journal, in order.</summary>
        public List<string> Reported(string pattern, string backend = "live_ops") =>
            [.. stage.Journal(backend).Select(line => Regex.Match(line, pattern).Value).Where(found => found.Length > 0)];

        public int TimesLogged(string text) => stage.Log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));
    }

    public static AdSupply Supply(HouseAdFormat format) => HouseAds.SupplyOf(format);

    /// <summary>The list fills as the request is answered.</summary>
    public static List<AdManager.Code> AskForVideo(bool waitUntilLoaded = true)
    {
        var answers = new List<AdManager.Code>();
        AdManager.ShowRewardedVideo(answers.Add, "Test", waitUntilLoaded);
        return answers;
    }

    /// <inheritdoc cref="AskForVideo"/>
    public static List<bool> AskForInterstitial()
    {
        var answers = new List<bool>();
        AdManager.ShowInterstitial(answers.Add, "Test");
        return answers;
    }
}
