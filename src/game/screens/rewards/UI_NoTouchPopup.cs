namespace Whirlbug.Screens;

/// <summary>Lets nothing beneath it be pressed.</summary>
public sealed class UI_NoTouchPopup : UI_Popup;
