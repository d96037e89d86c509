namespace Whirlbug.Foundation;

/// <summary>The levels of the stat upgrades, and what they cost and give. Both grow in step with the level.</summary>
public sealed class StatUpgradeManager : ManagerBase
{
    private const int MaxLevelSpeed = 100;
    private const int MaxLevelMagnet = 200;
    private const int MaxLevelSize = int.MaxValue;

    public int GetLevel(Define.UpgradeCategory category) => Manager.PlayerData.Data.UpgradeStatus.GetValueOrDefault(category);

    public float GetValue(Define.UpgradeCategory category) =>
        Manager.Data.UpgradeInfoDict.TryGetValue(category, out var row) ? row.Value * Math.Max(GetLevel(category), 0) : 0;

    /// <summary>The next level and its cost; null when there is none.</summary>
    public UpgradeInfo? GetNextLevelData(Define.UpgradeCategory category)
    {
        var level = GetLevel(category);
        return IsMaxLevel(category, level) || !Manager.Data.UpgradeInfoDict.TryGetValue(category, out var row)
            ? null
            : new() { Category = category, Level = level + 1, Cost = int.CreateSaturating(row.Cost * (level + 1L)) };
    }

    /// <summary>Takes no gold: paying is the caller's business.</summary>
    public bool Upgrade(Define.UpgradeCategory category)
    {
        if (GetNextLevelData(category) is not { } next)
            return false;

        Manager.PlayerData.Data.UpgradeStatus[category] = next.Level;
        Manager.PlayerData.Store();
        return true;
    }

    public bool IsMaxLevel(Define.UpgradeCategory category, int currentLevel) => category switch
    {
        Define.UpgradeCategory.Speed => currentLevel >= MaxLevelSpeed,
        Define.UpgradeCategory.Magnet => currentLevel >= MaxLevelMagnet,
        Define.UpgradeCategory.Size => currentLevel >= MaxLevelSize,
        _ => false,
    };
}
