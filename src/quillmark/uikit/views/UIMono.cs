/*
 * Gives older views arrays of widgets, a set of callback types with matching do-nothing methods,
 * and virtual event handlers that subclasses override as needed.
 */
namespace Quillmark.UI;

/// <summary>The older base of a view: its template hands it the pieces in arrays, and routes their events to its handlers.</summary>
public class UIMono : Component
{
    /// <summary>
    /// The arrays start empty rather than null, so looping over an unfilled one is harmless, but
    /// indexing into it throws.
    /// </summary>
    public Label[] m_Txt = [];
    public Label[] m_TMP = [];
    public Image[] m_Img = [];
    public Button[] m_Btn = [];
    public RectTransform[] m_Rt = [];
    public InputField[] m_If = [];
    public SceneObject[] m_Go = [];
    public RectTransform? m_Transform;

    /// <summary>
    /// Delegates with equal signatures are still separate types, so a variable of one cannot be
    /// assigned to another.
    /// </summary>
    public delegate void Event_UIVisible();
    public delegate void Event_UISetWithInt(int v);
    public delegate void Event_UISetWithInt2(int v1, int v2);
    public delegate void Event_UISetWithBool(bool v);
    public delegate void Event_ButtonClick();
    public delegate void Event_ButtonClickWithBool(bool bFlag);
    public delegate void Event_ButtonClickWithInt(int type);
    public delegate void Event_ButtonClickWithInt2(int type1, int type2);
    public delegate void Event_ButtonClickWithIB(int type, bool bFlag);
    public delegate void Event_ButtonClickWithString(string str);
    public delegate void Event_ButtonClickWithString2(string str, string str2);

    // For callbacks that nobody has set.
    public static void NULL_Event_UIVisible() { }

    /// <summary>
    /// Also fits Event_ButtonClickWithInt, since a method converts to any delegate type with its
    /// signature.
    /// </summary>
    public static void NULL_Event_UISetWithInt(int v) { }

    public static void NULL_Event_UISetWithInt2(int v1, int v2) { }

    public static void NULL_Event_ButtonClickWithIB(int type, bool bFlag) { }

    public static void NULL_Event_UISetWithBool(bool v) { }

    public static void NULL_Event_ButtonClickWithString(string str) { }

    /// <summary>
    /// Buttons are told apart by number, whereas the other two handlers receive the sender itself.
    /// </summary>
    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(InputField inputField) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
