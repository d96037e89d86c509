namespace Quillmark.Core;

/// <summary>What the <see cref="UpdateNotifyHelper"/> needs of a view.</summary>
public interface IUpdateNotifyPopupView
{
    void Show(Action<UpdateNotifyHelper.EResult> onHide);

    void Hide();
}

/// <summary>Names the template of the <see cref="UpdateNotifyHelper"/>'s view.</summary>
public sealed record UpdateNotifySettings(string ViewPath = "QM_UpdateNotifyPopup/UpdateNotifyPopupView")
{
    public const string SettingsPath = "Quillmark/UpdateNotifySettings";
}

/// <summary>The older update notice, for a game that brings a view and settings of its own.</summary>
public static class UpdateNotifyHelper
{
    private static IUpdateNotifyPopupView? s_view;
    private static bool s_isVisible;

    public enum EResult
    {
        Update = 1,
        NotNow = 2,
    }

    /// <param name="onHide">Gets <see cref="EResult.NotNow"/> at once when the notice is already up or can't be shown.</param>
    public static void ShowPopup(Action<EResult>? onHide)
    {
        if (s_isVisible || (s_view ??= TryLoadView()) is not { } view)
        {
            onHide?.Invoke(EResult.NotNow);
            return;
        }

        s_isVisible = true;
        view.Show(result =>
        {
            Guard.Run(onHide, result);
            (onHide, s_isVisible) = (null, false);
        });
    }

    public static void HidePopup()
    {
        if (s_isVisible)
            s_view?.Hide();
        s_isVisible = false;
    }

    private static IUpdateNotifyPopupView? TryLoadView()
    {
        if (Resources.Load<TextAsset>(UpdateNotifySettings.SettingsPath)?.Parse<UpdateNotifySettings>().ViewPath is not { } path)
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅 로드에 실패했습니다.");
        if (path.Length == 0)
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅에 프리팹 경로가 없습니다.");
        if (Resources.Load<SceneObject>(path) is not { } template)
            return Fail("[UpdateNorifyHelper.TryLoadView] 뷰 프리팹 로드에 실패했습니다. 경로 : " + path);
        if (template.Get<IUpdateNotifyPopupView>() == null)
            return Fail("[UpdateNotifyHelper.TryLoadView] 뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : " + path);

        var copy = template.Copy();
        if (copy.IsDoomed)
            return Fail("[UpdateNotifyHelper.TryLoadView] 뷰 생성에 실패했습니다. 경로 : " + path);

        copy.Persist();
        return copy.Get<IUpdateNotifyPopupView>();
    }

    private static IUpdateNotifyPopupView? Fail(string message)
    {
        Log.Error(message);
        return null;
    }
}
