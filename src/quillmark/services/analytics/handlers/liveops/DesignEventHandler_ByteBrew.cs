/*
 * Spreads the parts of a design event over named parameters and adds a count kept in Preferences,
 * which is raised with each send.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Sends design events to the live-ops backend, each with how often its name has been sent before.</summary>
public sealed class DesignEventHandler_ByteBrew : DesignEventHandler
{
    public const string KEY_CALL_COUNT = "call_cnt";
    public const string KEY_CATEGORY_MAIN = "category_main";
    public const string KEY_CATEGORY_SUB_1 = "category_sub_1";
    public const string KEY_CATEGORY_SUB_2 = "category_sub_2";
    public const string KEY_EVENT_NAME = "event_name";
    public const string KEY_EVENT_VALUE = "event_value";

    private static readonly string[] s_categoryKeys = [KEY_CATEGORY_MAIN, KEY_CATEGORY_SUB_1, KEY_CATEGORY_SUB_2];

    protected override void Send(string[] parts, float? value)
    {
        var eventName = parts[^1];
        // Zip stops at the shorter side, so only the categories present get a key: "shop", "buy"
        // yields category_main "shop" and event_name "buy", and a lone name yields no category.
        List<(string, object?)> parameters =
            [(KEY_CALL_COUNT, AddCallCount(eventName)), .. s_categoryKeys.Zip(parts[..^1]), (KEY_EVENT_NAME, eventName)];
        if (value != null)
            parameters.Add((KEY_EVENT_VALUE, value));
        // The first part names the event: the widest category, or the event's own name if it
        // stands alone.
        LiveOpsEvent.Send(parts[0], [.. parameters]);
    }

    private static int AddCallCount(string eventName)
    {
        var key = "deh_bb_" + eventName;
        var count = Preferences.GetInt(key);
        Preferences.SetInt(key, count + 1);
        // Returns the count from before this send: a stored 3 is returned as 3 and leaves 4.
        return count;
    }
}
