using System.Diagnostics.CodeAnalysis;

namespace Quillmark.Core.AppUpdateNotify;

/// <summary>Owns the one update notice, and reports what the player chose on it.</summary>
public static class AppUpdateNotifyManager
{
    public const string ViewPath = "AppUpdateNotify/AppUpdateNotifyPopupView";

    private static AppUpdateNotifyPopupView? _view;

    public enum EResult
    {
        Update,
        NotNow,
        FailedToShow,
        AlreadyShowing,
    }

    public static bool IsVisiblePopup { get; set; }

    /// <param name="onHide">Called exactly once. The notice counts as visible until it has returned.</param>
    public static void ShowPopup(Action<EResult>? onHide)
    {
        if (IsVisiblePopup || !CreateView())
        {
            onHide?.Invoke(IsVisiblePopup ? EResult.AlreadyShowing : EResult.FailedToShow);
            return;
        }

        IsVisiblePopup = true;
        _view.Show(result =>
        {
            Guard.Run(onHide, result);
            IsVisiblePopup = false;
        });
    }

    /// <summary>Only clears the mark; the view stays as it is.</summary>
    public static void Hide() => IsVisiblePopup = false;

    [MemberNotNullWhen(true, nameof(_view))]
    private static bool CreateView()
    {
        if (_view.Exists())
            return true;

        _view = Resources.Load<AppUpdateNotifyPopupView>(ViewPath)?.SceneObject.Copy().Get<AppUpdateNotifyPopupView>();
        _view?.SceneObject.Persist();
        _view?.SceneObject.SetActive(false);
        return _view != null;
    }
}
