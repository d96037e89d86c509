namespace Whirlbug.Templates;

public static partial class Ui
{
    /// <summary>A shell without a pattern, for a face to be shown on.</summary>
    public static Node PlainShell(float size) =>
        Picture("Circle").Sized(size).Tinted(Theme.Navy).Add(Picture("Circle").Filling(size * 0.04f).Tinted(Theme.Pale));

    /// <summary>
    /// A paddling bug whose shell is <paramref name="size"/> across. A screen skins it through the images PreviewBody_Image,
    /// PreviewMouse_Image, PreviewLip_Image and PreviewFace_Image; legs and feelers take the lip's colour.
    /// </summary>
    public static Node BugPreview(string name, float size)
    {
        var lip = Limb("Lip", 0.36f, 0.225f).Named("PreviewLip_Image").At(0, 0.86f * size).Tinted(Theme.Gold);
        var shell = Resources.Require<Sprite>("Textures/Body/Body_01");
        return Group(name,
            Limb("Shadow", 1.4f, 1.4f).At(0.05f * size, -0.12f * size),
            Side(0),
            Side(0.5f).Scaled(-1, 1),
            Limb("StrawOutline", 0.26f, 0.49f).At(0, 0.625f * size),
            Picture("PreviewMouse_Image", shell).Sized(0.2f * size, 0.45f * size).At(0, 0.625f * size)
                .Set<Image>(image => image.Window = new(0.4f, 0.25f, 0.2f, 0.5f)),
            Limb("StrawShine", 0.26f, 0.49f).At(0, 0.625f * size),
            lip,
            Picture("PreviewBody_Image", shell).Sized(size),
            Picture("PreviewFace_Image", Resources.Require<Sprite>("Textures/Face/Face_01")).Sized(size)).Sized(size);

        Node Limb(string art, float width, float height) =>
            Picture(art, Resources.Require<Sprite>($"Textures/Creature/{art}")).Sized(width * size, height * size);

        Node Side(float shift) => Group("Side",
            Leg(0.36f, 0.1f, 12, shift), Leg(0.35f, -0.12f, -20, shift + 0.2f), Leg(0.25f, -0.28f, -52, shift + 0.4f),
            LikeLip(Limb("Feeler", 0.2f, 0.4f)).Pivoted(Anchor.Bottom).At(0.22f * size, 0.38f * size).Turned(-28).Swaying(8, 1.8f, shift));

        Node Leg(float x, float y, float angle, float shift) =>
            LikeLip(Limb("Leg", 0.42f, 0.21f)).Pivoted(Anchor.Left).At(x * size, y * size).Turned(angle).Swaying(16, 0.9f, shift);

        Node LikeLip(Node limb) => limb.With<TintFollower>(follower => follower.Leader = lip.Get<Image>());
    }
}
