/*
 * Declares the first scene, which holds nothing but its InitScene component, and the title page as
 * a separate template with a backdrop, a swaying bug and a slogan.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class InitScreen
{
    [Scene("Init", 1)]
    private static Node[] Scene() => [Node.Object("@Scene").With<InitScene>()];

    [Template("Prefabs/UI/Scene/UI_InitScene")]
    private static Node Interface() =>
        Page<UI_InitScene>(
            Backdrop(),
            Picture("Title").At(0, 300).Bobbing(),
            BugPreview("Bug", 220).At(0, -110).Swaying(10),
            Words("Eat. Latch on. Slurp!", TextStyle.Title).At(0, -380));
}
