namespace Quillmark.Statics;

/// <summary>A named value that tunes the game: the built-in sheet gives its default, and a backend may replace it at start-up.</summary>
public sealed class RemoteConfig : Data
{
    public const string IS_ON = nameof(IS_ON);
    public const string IS_N_SECSHOW = nameof(IS_N_SECSHOW);
    public const string IS_START_LV = nameof(IS_START_LV);
    public const string IS_INTERVAL = nameof(IS_INTERVAL);
    public const string INAPP_REVIEW_APPEAR_LEVEL = nameof(INAPP_REVIEW_APPEAR_LEVEL);
    public const string COMBAT_MODE = nameof(COMBAT_MODE);
    public const string GAME_MODE = nameof(GAME_MODE);
    public const string SHOP_MONEY = nameof(SHOP_MONEY);
    public const string ISP_EX_SH = nameof(ISP_EX_SH);
    public const string IS_IGN_LV = nameof(IS_IGN_LV);
    public const string MC_TYPE = nameof(MC_TYPE);
    public const string AI_TYPE = nameof(AI_TYPE);
    public const string IS_PER_KILL = nameof(IS_PER_KILL);

    public string value = "";
}

/// <summary>Reads remote configuration by key.</summary>
public static class RemoteConfigExtension
{
    /// <summary>The empty text for a key that has no row.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";
}
