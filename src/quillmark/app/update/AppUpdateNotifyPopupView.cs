/*
 * Shows the update notice and turns the player's answer into one result for the caller. Show
 * stores the callback, unlocks the buttons, fills in the texts and activates the scene object. A
 * press on either button, or a call to Hide, then ends in _Hide, which locks the buttons,
 * deactivates the object and hands over the result. The instance is reused, so Show has to reset
 * whatever the last closing left behind.
 */
using static Quillmark.Core.AppUpdateNotify.AppUpdateNotifyManager;

namespace Quillmark.Core.AppUpdateNotify;

/// <summary>The update notice, in the interface language or else in English.</summary>
public sealed class AppUpdateNotifyPopupView : AppUpdateNotifyPopupView_Base
{
    /// <summary>
    /// Must hold an entry for App.DEFAULT_LAN, because RefreshView indexes that one directly and
    /// would throw without it. Other languages may be missing.
    /// </summary>
    private static readonly Dictionary<LanguageCode, LocalizeText> _textSet = new()
    {
        [LanguageCode.English] = new("Notice", "This feature requires an update.", "UPDATE", "Not now"),
        [LanguageCode.Japanese] = new("知らせ", "この機能にはアップデートが必要です。", "アップデート", "今じゃない"),
        [LanguageCode.Korean] = new("Notice", "이 기능을 사용하려면 업데이트가 필요합니다.", "업데이트", "나중에 하기"),
        [LanguageCode.ChineseSimplified] = new("注意", "此功能需要更新。", "更新", "现在不要"),
        [LanguageCode.ChineseTraditional] = new("注意", "此功能需要更新。", "更新", "現在不要"),
        [LanguageCode.German] = new("Beachten", "Für diese Funktion ist ein Update erforderlich.", "AKTUALISIEREN", "Nicht jetzt"),
        [LanguageCode.French] = new("Avis", "Cette fonctionnalité nécessite une mise à jour.", "MISE À JOUR", "Pas maintenant"),
        [LanguageCode.Spanish] = new("Aviso", "Esta característica requiere una actualización.", "ACTUALIZAR", "Ahora no"),
        [LanguageCode.Thai] = new("สังเกต", "คุณลักษณะนี้ต้องมีการอัปเดต", "อัปเดต", "ไม่ใช่ตอนนี้"),
        [LanguageCode.Indonesian] = new("Melihat", "Fitur ini memerlukan pembaruan.", "MEMPERBARUI", "Tidak sekarang"),
        [LanguageCode.Portuguese] = new("Perceber", "Este recurso requer uma atualização.", "ATUALIZAR", "Agora não"),
        [LanguageCode.Arabic] = new("يلاحظ", "هذه الميزة تتطلب التحديث.", "تحديث", "ليس الآن"),
        [LanguageCode.Turkish] = new("Fark etme", "Bu özellik bir güncelleme gerektirir.", "GÜNCELLEME", "Şimdi değil"),
        [LanguageCode.Italian] = new("Avviso", "Questa funzionalità richiede un aggiornamento.", "AGGIORNAMENTO", "Non adesso"),
        [LanguageCode.Russian] = new("Уведомление", "Эта функция требует обновления.", "ОБНОВЛЯТЬ", "Не сейчас"),
    };

    private Action<EResult>? _onHideCallback;
    private bool _lockedButtons;

    public void Show(Action<EResult>? onHide)
    {
        (_lockedButtons, _onHideCallback) = (false, onHide);
        // Filled in at every showing, so a language changed since the last one is picked up before
        // the notice becomes visible.
        RefreshView();
        SceneObject.SetActive(true);
    }

    public void RefreshView() => (TXT_Title.Text, TXT_Message.Text, TXT_UpdateCaption.Text, TXT_NotNowCaption.Text) =
        _textSet.GetValueOrDefault(App.Language) ?? _textSet[App.DEFAULT_LAN];

    /// <summary>
    /// Closing from code counts as declining. It passes by the button lock, but reports nothing if
    /// the callback has already been used.
    /// </summary>
    public void Hide() => _Hide(EResult.NotNow);

    public override void OnButtonEvent(Button button)
    {
        // The lock drops a second press that arrives after the notice has closed, and lasts until
        // the next Show.
        if (!_lockedButtons && (button == BTN_Update || button == BTN_NotNow))
            _Hide(button == BTN_Update ? EResult.Update : EResult.NotNow);
    }

    private void _Hide(EResult result)
    {
        _lockedButtons = true;
        SceneObject.SetActive(false);
        (var onHide, _onHideCallback) = (_onHideCallback, null);
        // The field is already empty here, so a callback that calls Show again keeps the new
        // callback it registers, and a further Hide can't report twice.
        onHide?.Invoke(result);
    }

    public sealed record LocalizeText(string Title, string Message, string Update, string NotNow);
}
