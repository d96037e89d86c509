// The guides that ask for play are nothing but their templates: the tutorial's steps open and close them.

namespace Whirlbug.Screens;

/// <summary>Shows how to steer.</summary>
public sealed class UI_MoveGuidPopup : UI_Popup;

/// <summary>Shows how to dash.</summary>
public sealed class UI_DashGuidePopup : UI_Popup;

/// <summary>Shows that feed makes a bug grow.</summary>
public sealed class UI_EatGuidePopup : UI_Popup;

/// <summary>Shows how to latch on to a rival.</summary>
public sealed class UI_AttackGuidePopup : UI_Popup;

/// <summary>Warns of the rivals' straws.</summary>
public sealed class UI_AvoidGuidePopup : UI_Popup;
