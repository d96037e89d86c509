using Quillmark.UIv2;

namespace Quillmark.Core.AppUpdateNotify;

/// <summary>The children of the update notice, which its template fills in.</summary>
public abstract class AppUpdateNotifyPopupView_Base : UIBase
{
    public Button BTN_Update = null!;
    public Button BTN_NotNow = null!;
    public Label TXT_Title = null!;
    public Label TXT_Message = null!;
    public Label TXT_UpdateCaption = null!;
    public Label TXT_NotNowCaption = null!;
}
