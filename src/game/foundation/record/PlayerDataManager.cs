/*
 * Loads the player's record on first use, keeps it in memory and writes it back whole. Callers
 * change the shared object in place and then call Store, as Init does after making sure the
 * equipped body and face are unlocked. Load fills in missing texts and collections before handing
 * the record out.
 */
namespace Whirlbug.Foundation;

/// <summary>Owns the player's record: its file, and the one copy in memory that everybody shares.</summary>
public sealed class PlayerDataManager : ManagerBase
{
    public const string FileName = "playerSavedData5.dat";

    private PlayerData? _cachedData;

    public PlayerData Data => _cachedData ?? Load();

    public static void Validate(PlayerData data)
    {
        if (string.IsNullOrEmpty(data.name))
            data.name = PlayerData.DefaultName;

        data.unlockedBodyIdList ??= [];
        data.unlockedFaceIdList ??= [];
        data.unlockedMouseIdList ??= [];
        data.AchievementRecord ??= [];
        data.DailyAchievementRecord ??= [];
        data.ReceivedPlayRewardIds ??= [];
        data.ViewAdCount ??= [];
        data.CompletedSeasonMissionList ??= [];
        data.SeasonMissionRecord ??= [];
        data.RewardBodyIds ??= [];
        data.RewardFaceIds ??= [];
        data.UpgradeStatus ??= [];
        data.Ranking ??= [];
    }

    public override void Init()
    {
        var data = Data;
        if (!data.unlockedBodyIdList.Contains(data.equippedBodyId))
            data.unlockedBodyIdList.Add(data.equippedBodyId);
        if (!data.unlockedFaceIdList.Contains(data.equippedFaceId))
            data.unlockedFaceIdList.Add(data.equippedFaceId);
        Store();
    }

    public PlayerData GetData() => Data;

    /// <summary>Reads the file anew. When it is absent or unreadable, the record in memory stands, or a new one.</summary>
    public PlayerData Load()
    {
        // A successful read replaces the shared object, so references taken earlier no longer see
        // later changes.
        _cachedData = DataFolder.Read(FileName, PlayerDataFormat.Decode) ?? _cachedData ?? new();
        Validate(_cachedData);
        return _cachedData;
    }

    public void Store() => Store(Data);

    public void Store(PlayerData data)
    {
        // A record passed in becomes the shared one only once its file is written; after a failed
        // write the earlier object stays.
        if (DataFolder.Write(FileName, PlayerDataFormat.Encode(data)))
            _cachedData = data;
    }
}
