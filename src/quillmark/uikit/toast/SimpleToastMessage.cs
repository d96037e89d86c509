namespace Quillmark.Util.STM;

/// <summary>Short messages that rise into view and away again, one at a time. Without its settings or its view it drops them.</summary>
public static class SimpleToastMessage
{
    private const string SettingsPath = "Quillmark/SimpleToastMessageSettings";

    private static SimpleToastMessageSettings? s_settings;
    private static SimpleToastMessageView? s_view;

    /// <param name="doneCallback">Called once the toast has faded out; never for one that is dropped, or replaced by a newer one.</param>
    public static void Show(string? message, Action? doneCallback = null)
    {
        if (string.IsNullOrEmpty(message))
            return;

        Init();
        if (s_view.Exists())
            s_view.Show(message, doneCallback);
    }

    public static void SetFont(FontAsset? fontAsset, Material? fontMaterial)
    {
        Init();
        if (s_view.Exists())
            s_view.SetFont(fontAsset, fontMaterial);
    }

    public static void Init()
    {
        if (s_settings != null)
            return;

        s_settings = Resources.Load<TextAsset>(SettingsPath)?.Parse<SimpleToastMessageSettings>();
        if (s_settings is not { } settings)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }

        s_view = ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(nameof(SimpleToastMessageView), null);
        if (s_view == null)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return;
        }

        var (background, font) = (Resources.Load<Sprite>(settings.BgSprite), Resources.Load<FontAsset>(settings.FontAsset));
        s_view.SceneObject.Persist();
        s_view.Init(settings.PositionOffset, background, settings.BgColor, font, settings.FontMaterial);
        s_view.SetSortingOrder(settings.SortingOrder);
    }
}
