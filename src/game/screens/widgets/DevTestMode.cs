/*
 * Gives testers a panel of on/off switches on a canvas that is carried from scene to scene.
 * OnCreate wires the buttons and then offers the parent canvas to DevTestCanvas, which accepts one
 * at a time; a refused canvas is destroyed together with its panel. Each click handler flips its
 * static flag and repaints its button through Paint. The flags are static, so they belong to the
 * running game and not to any one panel.
 */
using Quillmark.BuildTools;

namespace Whirlbug.Screens;

/// <summary>The test panel of development builds. Its switches are read in every build, and are on until a tester says otherwise.</summary>
public sealed class DevTestMode : Component
{
    private static readonly Color s_switchedOn = new(0, 0, 1);

    private static bool s_isOpenPopup;

    /// <summary>New bots are never placed in view.</summary>
    public static bool IsClicked_EnemySpawnCondition { get; set; } = true;

    /// <summary>Guide arrows show their distance.</summary>
    public static bool IsClicked_EnemyDistanceUI { get; set; } = true;

    public static bool IsClicked_EnemySpeedOutScreen { get; set; } = true;

    /// <summary>Magnets pull feed.</summary>
    public static bool IsClicked_FeedMagnetic { get; set; } = true;

    public SceneObject Panel { get; set; } = null!;

    public Button PopupOpenButton { get; set; } = null!;

    public Button EnemySpawnConditionButton { get; set; } = null!;

    public Button EnemyDistanceUIButton { get; set; } = null!;

    public Button EnemySpeedOutScreenButton { get; set; } = null!;

    public Button FeedMagneticButton { get; set; } = null!;

    /// <summary>
    /// The ^= flips the flag and yields its new value: it starts false, so the first click gives
    /// true and opens the panel.
    /// </summary>
    public void OnClick_PopupBtn() => Panel.SetActive(s_isOpenPopup ^= true);

    public void OnClick_EnemySpawnCondition() => Paint(EnemySpawnConditionButton, IsClicked_EnemySpawnCondition ^= true);

    public void OnClick_EnemyDistanceUI() => Paint(EnemyDistanceUIButton, IsClicked_EnemyDistanceUI ^= true);

    public void OnClick_EnemySpeedOutScreen() => Paint(EnemySpeedOutScreenButton, IsClicked_EnemySpeedOutScreen ^= true);

    public void OnClick_FeedMagnetic() => Paint(FeedMagneticButton, IsClicked_FeedMagnetic ^= true);

    protected override void OnCreate()
    {
        // Outside development builds the panel's object is switched off, but the method runs on,
        // so the canvas is still claimed or destroyed below.
        if (!BuildSetting.IS_DEV)
            SceneObject.SetActive(false);

        PopupOpenButton.Clicked += OnClick_PopupBtn;
        EnemySpawnConditionButton.Clicked += OnClick_EnemySpawnCondition;
        EnemyDistanceUIButton.Clicked += OnClick_EnemyDistanceUI;
        EnemySpeedOutScreenButton.Clicked += OnClick_EnemySpeedOutScreen;
        FeedMagneticButton.Clicked += OnClick_FeedMagnetic;

        var canvas = SceneObject.GetInParents<Canvas>()!;
        // A scene that brings its own copy of the canvas finds the place taken, and that copy is
        // removed so that two panels never pile up.
        if (DevTestCanvas.TrySetInstance(canvas))
            canvas.SceneObject.Persist();
        else
            canvas.SceneObject.Destroy();
    }

    /// <summary>
    /// Runs only from the click handlers, so a button keeps the colour it was made with until its
    /// first click.
    /// </summary>
    private static void Paint(Button button, bool isOn) =>
        button.SceneObject.GetInChildren<Image>()!.Color = isOn ? s_switchedOn : Color.White;
}

/// <summary>Holds the one test canvas that outlives its scene.</summary>
public static class DevTestCanvas
{
    private static Canvas? s_instance;

    public static bool TrySetInstance(Canvas canvas)
    {
        // Tests for existence and not just for a stored reference, so a new canvas can take over
        // once the held one is gone.
        if (s_instance.Exists())
            return false;

        s_instance = canvas;
        return true;
    }
}
