/*
 * Checks templates and screen classes against each other in both directions: a copied screen must
 * hold a component named like itself, and a sealed popup or scene class must have a template under
 * its own name.
 */
namespace Whirlbug.Game.Tests;

public class TemplateTests
{
    [Fact]
    public void Every_template_builds_and_every_screen_finds_its_children() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.InfinityMode);

        foreach (var path in Engine.Templates.Paths.ToArray())
        {
            // A screen that lacks a child warns while it is copied, and a warning fails the run.
            var copy = Resources.Require<SceneObject>(path).Copy(Manager.UI.SceneUI!.Transform);
            // Only templates under Prefabs/UI/ and outside a Common folder must carry a UI_Base
            // whose class has the copy's name.
            if (path.StartsWith("Prefabs/UI/", StringComparison.Ordinal) && !path.Contains("/Common/"))
                Assert.Contains(copy.GetAllInChildren<UI_Base>(), screen => screen.GetType().Name == copy.Name);
            Assert.All(copy.GetAllInChildren<Label>(includeInactive: true), label => Assert.False(label.HasMissingGlyphs, label.Text));
            copy.SetActive(false);
        }
    });

    [Fact]
    public void Every_popup_and_scene_interface_has_a_template() => Installation.RunOnce(_ =>
    {
        Engine.Templates.RegisterAll(WhirlbugGame.Assembly);
        // Sealed leaves out the classes that others inherit from, such as a shared popup base,
        // which need no template.
        var screens = WhirlbugGame.Assembly.GetTypes().Where(type => type.IsSealed);

        Assert.All(screens.Where(type => type.IsSubclassOf(typeof(UI_Popup))),
            popup => Assert.Contains($"Prefabs/UI/Popup/{popup.Name}", Engine.Templates.Paths));
        Assert.All(screens.Where(type => type.IsSubclassOf(typeof(UI_Scene))),
            scene => Assert.Contains($"Prefabs/UI/Scene/{scene.Name}", Engine.Templates.Paths));
    });
}
