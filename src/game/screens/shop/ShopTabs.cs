using Define;

namespace Whirlbug.Screens;

public sealed class UI_BodyShop() : UI_ShopBase(ItemType.Body)
{
    private enum Objects { BodyShopItemList }

    protected override IEnumerable<(int, bool)> Listing => [.. PlayRewards, .. MissionRewards, .. ShopRows];

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        base.Init();
    }
}

public sealed class UI_FaceShop() : UI_ShopBase(ItemType.Face)
{
    private enum Objects { FaceShopItemList }

    protected override IEnumerable<(int, bool)> Listing => [.. PlayRewards, .. MissionRewards, .. ShopRows];

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        base.Init();
    }
}

public sealed class UI_MouseShop() : UI_ShopBase(ItemType.Mouse)
{
    private enum Objects { MouseShopItemList }

    protected override IEnumerable<(int, bool)> Listing => [.. ShopRows, .. PlayRewards];

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        base.Init();
    }
}
