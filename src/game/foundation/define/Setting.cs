namespace Whirlbug.Foundation;

/// <summary>The game's fixed tuning, and the curve from a creature's size to its drawn scale.</summary>
public static class Setting
{
    public const string appName = "Whirlbug";
    public const int DefaultCreatureSize = 1;
    public const int BotNameMinLength = 3;
    public const int BotNameMaxLenngth = 8;
    public const float FreeGoldCoolTimeSec = 3600;
    public const int RankingShowCount = 10;
    public const int RankingRefreshHour = 5;
    public const int DailyAchievementRefreshHour = 5;
    public const int NormalRewardBonus = 200;
    public const int SizeUpAdBonus = 1000;
    public const int DashCost = 0;
    public const int AdsFirstViewPlayCount = 3;
    public const int CountdownSec = 10;
    public const int ShowReviewPlayCount = 2;
    public const int ClearTabCount = 3;
    public const int ShowAvoidGuideCount = 5;
    public const float DefaultDamage = 6;

    private const float SmallestScale = 1.5f;

    public static float SizeToScale(int size) => SizeToScaleV2(size);

    /// <summary>A logarithm whose base shrinks band by band, so a creature jumps in scale as it enters each.</summary>
    public static float SizeToScaleV2(int size) => Scale(size, size switch
    {
        < 1000 => 5,
        < 3000 => 4,
        < 6000 => 3,
        < 10000 => 2.5,
        _ => 2,
    });

    /// <summary>A flatter curve of the same form.</summary>
    public static float SizeToScaleV1(int size) => Scale(size, size switch
    {
        < 1000 => 5,
        < 6000 => 4.5,
        < 9000 => 4,
        < 12000 => 3.5,
        < 30000 => 3,
        < 80000 => 2.5,
        _ => 2,
    });

    public static int GetUnlockCost(Define.ItemGrade grade) => grade switch
    {
        Define.ItemGrade.Common => 200,
        Define.ItemGrade.Legend => 2000,
        _ => 1000,
    };

    private static float Scale(int size, double logBase) =>
        size <= 0 ? SmallestScale : MathF.Max(SmallestScale, (float)Math.Log((float)size, logBase));
}
