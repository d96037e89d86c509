/*
 * Puts up and takes down one loading overlay for callers that hold no reference to it. Init and
 * the show and hide calls go through View, which loads the settings, builds the view from its
 * template if none exists, and leaves the rest to that view. The visibility queries only look, so
 * they create nothing.
 */
namespace Quillmark.Util;

/// <summary>Blocks the interface while something loads. Without its settings or its view it logs that, and stays out of the way.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Quillmark";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";

    private static SimpleLoadingSettings? s_settings;
    private static SimpleLoadingView? s_view;

    public static string SettingsPath => $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";

    public static bool IsVisibleFullOfScreen => s_view.Exists() && s_view.IsVisibleFullOfScreen;

    public static bool IsVisiblePartsOfScreen => s_view.Exists() && s_view.IsVisiblePartsOfScreen;

    public static void Init() => View();

    public static void ShowFullOfScreen(Action? doneCallback = null)
    {
        // Without a view the callback still runs, at once, so a caller that continues its work
        // from it doesn't hang.
        if (View() is { } view)
            view.ShowFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(Action? doneCallback = null)
    {
        if (View() is { } view)
            view.HideFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void ShowPartsOfScreen() => View()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => View()?.HidePartsOfScreen();

    private static SimpleLoadingView? View()
    {
        // Must come first, because InitView hands the settings to a new view; an existing view
        // doesn't get them again.
        InitSettings();
        return s_view.Exists() ? s_view : s_view = InitView();
    }

    private static void InitSettings()
    {
        // A failed load leaves null, so the next call tries, and logs, again.
        s_settings ??= Resources.Load<TextAsset>(SettingsPath)?.Parse<SimpleLoadingSettings>();
        if (s_settings == null)
            Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
    }

    private static SimpleLoadingView? InitView()
    {
        if (Resources.Load<SceneObject>(nameof(SimpleLoadingView)) is not { } template)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return null;
        }

        if (ObjectUtil.Instantiate<SimpleLoadingView>(template, null) is not { } view)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
            return null;
        }

        view.SceneObject.Persist();
        view.Init(s_settings ?? new());
        return view;
    }
}
