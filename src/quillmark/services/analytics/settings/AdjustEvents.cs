/*
 * Holds the attribution tokens as one field for each milestone, read from a JSON asset when the
 * singleton is first used. Without the asset every token is empty, so callers have to expect an
 * empty one. Util.ImpressionTokenSet arranges the impression tokens by count.
 */
namespace Quillmark.Core;

/// <summary>The attribution tokens by name. A token that the asset leaves out is empty.</summary>
public sealed class AdjustEvents
{
    public string first_open = "";
    public string level_1_start = "";
    public string level_1_end = "";
    public string level_2_start = "";
    public string level_2_end = "";
    public string level_3_start = "";
    public string level_3_end = "";
    /// <summary>
    /// From here on levels have an end token but no start token: each level up to 10, then every
    /// tenth up to 150.
    /// </summary>
    public string level_4_end = "";
    public string level_5_end = "";
    public string level_6_end = "";
    public string level_7_end = "";
    public string level_8_end = "";
    public string level_9_end = "";
    public string level_10_end = "";
    public string level_20_end = "";
    public string level_30_end = "";
    public string level_40_end = "";
    public string level_50_end = "";
    public string level_60_end = "";
    public string level_70_end = "";
    public string level_80_end = "";
    public string level_90_end = "";
    public string level_100_end = "";
    public string level_110_end = "";
    public string level_120_end = "";
    public string level_130_end = "";
    public string level_140_end = "";
    public string level_150_end = "";
    /// <summary>
    /// Util.ImpressionTokenSet has an entry for each of these counts even if its token is empty, so
    /// finding 3 there does not prove that a token was set.
    /// </summary>
    public string ad_impression_1 = "";
    public string ad_impression_3 = "";
    public string ad_impression_5 = "";
    public string ad_impression_10 = "";
    public string ad_impression_20 = "";
    public string ad_impression_30 = "";
    public string ad_impression_40 = "";
    public string ad_impression_50 = "";
    public string ad_impression_60 = "";
    public string ad_impression_70 = "";
    public string ad_impression_80 = "";
    public string ad_impression_90 = "";
    public string ad_impression_100 = "";
    public string first_visit_shop = "";
    public string first_shop_ad_reward = "";

    /// <summary>
    /// Parsed once and then kept, so later calls share the same object.
    /// </summary>
    public static AdjustEvents singleton => field ??= Resources.Load<TextAsset>("Quillmark/AdjustEvents")?.Parse<AdjustEvents>() ?? new();
}
