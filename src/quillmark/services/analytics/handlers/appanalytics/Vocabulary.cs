namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>The app-analytics backend's event names. A member's name is the text that is sent.</summary>
public enum EFirebaseEvent
{
    ad_interstitial,
    ad_rewarded,
    ad_banner,
    ad_impression_invalid,
    ad_native,
    ad_openad,
    level_start,
    level_end,
    tutorial_complete,
    earn_virtual_currency,
    spend_virtual_currency,
}

/// <summary>The values of the parameter "action".</summary>
public enum EFirebaseAction
{
    load,
    fail_load,
    loaded,
    prompt,
    start,
    fail_start,
    show,
    fail_show,
    complete,
    fail_complete,
    click,
    revenue_paid,
}

/// <summary>The parameter names.</summary>
public enum EFirebaseParamKey
{
    action,
    placement,
    is_first,
    world_id,
    stage_id,
    stage_state,
    fail,
    success,
    timespent,
    virtual_currency_name,
    item_name,
    value,
    fail_platform,
    fail_code,
}
