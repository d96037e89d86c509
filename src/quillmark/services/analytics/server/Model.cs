/*
 * Holds the fields of the two server log records, ad revenue and store payments, on top of a
 * shared base. QmAnalyticHelper creates and fills them, and Logger writes them as the "data"
 * member of a posted message. Renaming a field therefore changes what the server receives. Texts
 * start empty rather than null, so a field that nobody fills goes out as "".
 */
using System.Text.Json.Serialization;

namespace Quillmark.Analytics.Server.Model;

/// <summary>What every server log record starts with. The field names are the JSON keys.</summary>
public class BaseData
{
    public string date = "";
    public string install_date = "";
    public string country = "";
    public int cohort;
    public int cohort_play;
    public string user_id = "";
    public string os = "";
    public int session_count;
    public string version = "";
    public int playtime_user;
    public int playtime_device;
    public int lv_current;
    public int lv_max;
    public string ab_status = "";
    public string ab_config = "";
    public int dynamic_tier;
    public string bundle_id = "";
}

/// <summary>What one ad paid.</summary>
public sealed class IaaData : BaseData
{
    /// <summary>
    /// Members without an order count as 0, so order 1 puts these after the inherited fields, which
    /// the serializer would not otherwise promise.
    /// </summary>
    [JsonPropertyOrder(1)] public string ad_format = "";
    [JsonPropertyOrder(1)] public string placement = "";
    [JsonPropertyOrder(1)] public string ad_unit_id = "";
    [JsonPropertyOrder(1)] public string idfa = "";
    [JsonPropertyOrder(1)] public string idfv = "";
    [JsonPropertyOrder(1)] public string network = "";
    [JsonPropertyOrder(1)] public string ad_placement = "";
    [JsonPropertyOrder(1)] public string waterfall = "";
    [JsonPropertyOrder(1)] public float revenue;
}

/// <summary>One store payment.</summary>
public sealed class IapData : BaseData
{
    [JsonPropertyOrder(1)] public string traffic_source = "";
    [JsonPropertyOrder(1)] public string device_id = "";
    [JsonPropertyOrder(1)] public string category = "";
    [JsonPropertyOrder(1)] public string pid = "";
    [JsonPropertyOrder(1)] public float price;
    [JsonPropertyOrder(1)] public int count;
}
