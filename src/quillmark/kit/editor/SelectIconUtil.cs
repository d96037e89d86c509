namespace Quillmark.Util;

/// <summary>Marks an object with an icon in an editor's scene view. The running game has none, so there the calls do nothing.</summary>
public static class SelectIconUtil
{
    public enum LabelIcon
    {
        Gray, Blue, Teal, Green, Yellow, Orange, Red, Purple,
    }

    public enum Icon
    {
        CircleGray, CircleBlue, CircleTeal, CircleGreen, CircleYellow, CircleOrange, CircleRed, CirclePurple,
        DiamondGray, DiamondBlue, DiamondTeal, DiamondGreen, DiamondYellow, DiamondOrange, DiamondRed, DiamondPurple,
    }

    public static void SetIcon(SceneObject obj, LabelIcon labelIcon) { }

    public static void SetIcon(SceneObject obj, Icon shapeIcon) { }

    public static void SetIcon(SceneObject obj, string contentName) { }

    public static void RemoveIcon(SceneObject obj) { }

    public static void SetIconForObject(SceneObject obj, Texture? icon) { }
}
