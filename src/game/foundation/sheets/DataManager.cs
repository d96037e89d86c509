namespace Whirlbug.Foundation;

/// <summary>The design tables of content/Datasheet, loaded once. Rows are shared: treat them as read-only.</summary>
public sealed partial class DataManager : ManagerBase
{
    private const float GuestShare = 0.1f;

    public TutorialStepConfig? GetTutorialInfo(int stepId) => Find(TutorialConfig.TutorialConfigList, stepId, static row => row.Step);

    /// <summary>A body without a colour of its own gets a random one at each call.</summary>
    public Color GetMouseColor(int bodyTextureId) =>
        Find(MouseColorConfigList, bodyTextureId, static row => row.TextureId)?.Color ?? GetPresetRandomColor();

    public Color GetPresetRandomColor() => ColorPresetList.GetRandom();

    public string GetRandomBotName() => Rng.Value > GuestShare ? _botNameList.GetRandom() : $"Guest{Rng.Range(1, 999):000}";

    /// <summary>The first row that the time has reached, which is why the sheet lists the latest wave first.</summary>
    public RedZoneConfig? GetRedZoneConfig(float time) => RedZoneConfigList.Find(row => row.SurvivalTimeSec <= time);

    public AchievementInfo? GetAchievementInfo(int achievementId) => Find(AchievementList, achievementId, static row => row.Id);

    public TextureInfo? GetBodyTextureInfo(int id) => Find(BodyTextureInfoList, id, static row => row.Id);

    public TextureInfo? GetFaceTextureInfo(int id) => Find(FaceTextureInfoList, id, static row => row.Id);

    public TextureInfo? GetMouseTextureInfo(int id) => Find(MouseTextureInfoList, id, static row => row.Id);

    public string GetBodyTexturePath(int id) => GetBodyTextureInfo(id)?.TexturePath ?? "";

    public string GetFaceTexturePath(int id) => GetFaceTextureInfo(id)?.TexturePath ?? "";

    public string GetMouseTexturePath(int id) => GetMouseTextureInfo(id)?.TexturePath ?? "";

    public Sprite? GetBodyTexture(int id) => Manager.Resource.Load<Sprite>(GetBodyTexturePath(id));

    public Sprite? GetFaceTexture(int id) => Manager.Resource.Load<Sprite>(GetFaceTexturePath(id));

    /// <summary>Null for what is not a kind of skin.</summary>
    public List<ShopItemInfo>? GetShopData(Define.ItemType type) => type switch
    {
        Define.ItemType.Body => BodyShopDataList,
        Define.ItemType.Face => FaceShopDataList,
        Define.ItemType.Mouse => MouseShopDataList,
        _ => null,
    };

    public ShopItemInfo? GetShopItemInfo(Define.ItemType type, int textureId) =>
        GetShopData(type) is { } rows ? Find(rows, textureId, static row => row.TextureId) : null;

    public PlayRewardInfo? GetPlayRewardInfo(int id) => Find(PlayRewardData.PlayRewardItems, id, static row => row.Id);

    public int GetPlayRewardInterval(int rewardId) => GetPlayRewardInfo(rewardId)?.PlayCountInterval ?? 0;

    /// <summary>The id of the first reward after the current one, going round, that is not ignored; 0 when there is none.</summary>
    public int GetNextRewardInfo(int curRewardId, List<int> ignoreIds)
    {
        var ids = PlayRewardData.PlayRewardItems.ConvertAll(row => row.Id);
        var next = ids.IndexOf(curRewardId) + 1;
        return ids[next..].Concat(ids[..next]).FirstOrDefault(id => !ignoreIds.Contains(id));
    }

    // Takes the key apart from the selector so that a lookup makes no closure: bots are dressed all through a match.
    private static T? Find<T>(List<T> rows, int key, Func<T, int> keyOf) where T : class
    {
        foreach (var row in rows)
        {
            if (keyOf(row) == key)
                return row;
        }

        return null;
    }
}
