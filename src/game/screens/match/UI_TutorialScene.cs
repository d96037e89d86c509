namespace Whirlbug.Screens;

/// <summary>A screen with nothing on it: the tutorial plays over the ordinary displays.</summary>
public sealed class UI_TutorialScene : UI_Base
{
    public override void Init() => _init = true;
}
