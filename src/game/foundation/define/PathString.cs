/*
 * Holds the resource paths as compile-time constants, plus two lists that group the emoji effects.
 * A path containing {0} is a format string and must go through string.Format before it is loaded,
 * as AudioManager.Init does with Sound. The ten emoji effects are split between the two lists, six
 * and four, and none is in both.
 */
namespace Whirlbug.Foundation;

/// <summary>Resource paths. Those of templates leave out the "Prefabs/" that <see cref="ResourceManager"/> puts in front.</summary>
public static class PathString
{
    public const string DataSheet = "Datasheet/";
    public const string UI_Scene = "UI/Scene/{0}";
    /// <summary>
    /// Filled with the name of a Define.Sound member, so sound_eat loads from Sound/sound_eat;
    /// renaming the member or its clip alone breaks the match.
    /// </summary>
    public const string Sound = "Sound/{0}";

    public const string Player = "Objects/Player";
    public const string TutorialBot = "Objects/TutorialBot";
    public const string Boundary = "Maps/NewBoundary";
    public const string RedZone = "Objects/Redzone_floor";
    public const string ShopItemCommon = "Textures/ShopItems/Common";
    public const string ShopItemRare = "Textures/ShopItems/Rare";
    public const string ShopItemLegend = "Textures/ShopItems/Legend";
    public const string GoldEffect = "Effects/RewardGold";
    public const string InhouseAdVideo = "Video/InhouseAd";
    public const string InhouseAdLinks = "Platform/InhouseAdLinks";
    /// <summary>
    /// The value follows the word with no separator: 3 gives Maps/Bush3.
    /// </summary>
    public const string Bush = "Maps/Bush{0}";

    public const string Dead_vfx = "Effects/Dead_vfx";
    public const string DeadText_vfx = "Effects/DeadText_vfx";
    public const string Spread_vfx = "Effects/Spread_vfx";
    public const string ShieldPulse_vfx = "Effects/ShieldPulse";
    public const string SpeedPulse_vfx = "Effects/SpeedPulse";
    public const string MagnetPulse_vfx = "Effects/MagnetPulse";
    public const string FloatingText = "Effects/FloatingText";

    public const string EmojiCool_vfx = "Effects/EmojiCool";
    public const string EmojiCry_vfx = "Effects/EmojiCry";
    public const string EmojiLaughSweatdrop_vfx = "Effects/EmojiLaughSweatdrop";
    public const string EmojiMad_vfx = "Effects/EmojiMad";
    public const string EmojiScared_vfx = "Effects/EmojiScared";
    public const string EmojiSick_vfx = "Effects/EmojiSick";
    public const string EmojiSilly_vfx = "Effects/EmojiSilly";
    public const string EmojiSillyWink_vfx = "Effects/EmojiSillyWink";
    public const string EmojiTearyEyes_vfx = "Effects/EmojiTearyEyes";
    public const string EmojiAngry_vfx = "Effects/EmojiAngry";

    /// <summary>
    /// Only the reference is read-only: adding or removing an entry at run time would change the
    /// list for all code that reads it.
    /// </summary>
    public static readonly List<string> EmojiDead_vfxes =
        [EmojiAngry_vfx, EmojiCry_vfx, EmojiMad_vfx, EmojiScared_vfx, EmojiSick_vfx, EmojiTearyEyes_vfx];

    public static readonly List<string> EmojiKill_vfxes = [EmojiCool_vfx, EmojiLaughSweatdrop_vfx, EmojiSilly_vfx, EmojiSillyWink_vfx];
}
