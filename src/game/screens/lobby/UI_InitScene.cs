namespace Whirlbug.Screens;

/// <summary>The title picture that shows while the player's record is loaded.</summary>
public sealed class UI_InitScene : UI_Scene;
