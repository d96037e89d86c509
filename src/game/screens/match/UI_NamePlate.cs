/*
 * Keeps a small plate with a creature's name and size floating over it on the screen. SetTarget
 * stores the creature and shows the name at once; each physics step then rewrites the size and
 * moves the plate, until the creature is no longer alive and the plate stays put. The labels are
 * bound in Init, which has to run before SetTarget, Show or Hide.
 */
namespace Whirlbug.Screens;

/// <summary>A creature's name and size, drawn on the interface above it.</summary>
public sealed class UI_NamePlate : UI_Base
{
    private CreatureController? _target;

    private enum Texts { UI_NamePlate, Size_Text }

    /// <summary>Shown from the next <see cref="RefreshUI"/> on.</summary>
    public string CharacterName { get; set; } = "";

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI() => GetText(Texts.UI_NamePlate).Text = CharacterName;

    public void SetTarget(CreatureController target, string name)
    {
        (_target, CharacterName) = (target, name);
        PlaceAbove(target, 0.2f);
        RefreshUI();
    }

    public void Hide() => SetNameAlpha(0);

    public void Show() => SetNameAlpha(1);

    protected override void OnPhysicsStep()
    {
        if (!_target.IsAlive())
            return;

        GetText(Texts.Size_Text).SetNumber(_target.Size);
        PlaceAbove(_target, 0.6f);
    }

    private void PlaceAbove(CreatureController target, float gap)
    {
        // Half the scale makes the offset grow with the creature: scale 2 and gap 0.6 place the
        // plate 1.6 above its position.
        var above = target.Pos.XY() + new Vector2(0, target.Scale / 2 + gap);
        if (Camera.Main is { } camera)
            Transform.Position = camera.WorldToScreen(above.WithZ()).WithZ();
    }

    private void SetNameAlpha(float alpha)
    {
        var label = GetText(Texts.UI_NamePlate);
        label.Color = label.Color.WithAlpha(alpha);
    }
}
