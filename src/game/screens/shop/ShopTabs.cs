using Define;

namespace Whirlbug.Screens;

/// <summary>The tab of shells: those the player has won, then those for sale.</summary>
public sealed class UI_BodyShop() : UI_ShopBase(ItemType.Body)
{
    private enum Objects { BodyShopItemList }

    private enum ScrollRects { BodyShop }

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        Bind<ScrollView>(typeof(ScrollRects));
        base.Init();
    }

    public override void LoadItems() => Fill(GetObject(Objects.BodyShopItemList), [.. PlayRewards, .. MissionRewards, .. ShopRows]);
}

/// <summary>The tab of faces: those the player has won, then those for sale.</summary>
public sealed class UI_FaceShop() : UI_ShopBase(ItemType.Face)
{
    private enum Objects { FaceShopItemList }

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        base.Init();
    }

    public override void LoadItems() => Fill(GetObject(Objects.FaceShopItemList), [.. PlayRewards, .. MissionRewards, .. ShopRows]);
}

/// <summary>The tab of mouths: those for sale, then those the player has won.</summary>
public sealed class UI_MouseShop() : UI_ShopBase(ItemType.Mouse)
{
    private enum Objects { MouseShopItemList }

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        base.Init();
    }

    public override void LoadItems() => Fill(GetObject(Objects.MouseShopItemList), [.. ShopRows, .. PlayRewards]);
}
