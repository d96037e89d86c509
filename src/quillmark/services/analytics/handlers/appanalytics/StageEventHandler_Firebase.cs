/*
 * Turns each stage report into a level_start or level_end event. Report first reduces the stage to
 * a place of world, stage and state texts. A start stores that place with the time, and an end
 * compares its own place with the stored one to decide whether a duration can be given. The score
 * is not sent.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports stages to the app-analytics backend. The end of the stage that started last also says how long it took.</summary>
public sealed class StageEventHandler_Firebase : StageEventHandler
{
    private DateTime _startTime = Clock.LocalNow;
    /// <summary>
    /// The empty stage text matches no real place, because StageOf yields at least an underscore
    /// and digits. An end before any start therefore gets no duration.
    /// </summary>
    private (string World, string Stage, string State) _lastStart = ("", "", "");

    protected override void Report(StageReport stage)
    {
        var place = (WorldOf(stage), StageOf(stage), stage.StateName ?? "");
        // Any status other than Start and Complete is sent as a failure.
        if (stage.Status == ProgressionStatus.Start)
            SendStartEvent(place);
        else
            SendEndEvent(place, stage.Status == ProgressionStatus.Complete);
    }

    /// <summary>
    /// Without a world id the text is empty, even if a world type is given. With an id, a missing
    /// type falls back to the prefix from the settings.
    /// </summary>
    private static string WorldOf(StageReport stage) =>
        stage.WorldId is not { } id ? "" : stage.WorldType is { } type ? TypeIdToStr(type, id) : DefaultWorldStr(id);

    private static string StageOf(StageReport stage) =>
        stage.StageType is { } type ? TypeIdToStr(type, stage.StageId) : DefaultStageStr(stage.StageId);

    private static string DefaultWorldStr(int id) => TypeIdToStr(AnalyticsSender.SettingsOrDefaults.StageSettings.Prefix_World, id);

    private static string DefaultStageStr(int id) => TypeIdToStr(AnalyticsSender.SettingsOrDefaults.StageSettings.Prefix_Stage, id);

    /// <summary>
    /// Pads to at least three digits and never cuts: "boss" with 7 gives "boss_007", with 1234
    /// "boss_1234".
    /// </summary>
    private static string TypeIdToStr(string type, int id) => $"{type}_{id:D3}";

    private static IEnumerable<EventParameter> Describe((string World, string Stage, string State) place)
    {
        EventParameter[] all =
        [
            new(nameof(EFirebaseParamKey.world_id), place.World),
            new(nameof(EFirebaseParamKey.stage_id), place.Stage),
            new(nameof(EFirebaseParamKey.stage_state), place.State),
        ];
        // A stage without a world or state name goes out without that parameter, not with an empty
        // one.
        return all.Where(parameter => parameter.Value is not "");
    }

    private void SendStartEvent((string, string, string) place)
    {
        (_startTime, _lastStart) = (Clock.LocalNow, place);
        FirebaseHelper.Send(nameof(EFirebaseEvent.level_start), [.. Describe(place)]);
    }

    private void SendEndEvent((string, string, string) place, bool isComplete)
    {
        List<EventParameter> parameters =
        [
            new(nameof(EFirebaseParamKey.success), isComplete ? 1 : 0),
            new(nameof(EFirebaseParamKey.fail), isComplete ? 0 : 1),
            .. Describe(place),
        ];
        // World, stage and state must all match: a stage started with a world but ended without
        // one gets no timespent. The value is in seconds, with fractions.
        if (place == _lastStart)
            parameters.Add(new(nameof(EFirebaseParamKey.timespent), (Clock.LocalNow - _startTime).TotalSeconds));
        FirebaseHelper.Send(nameof(EFirebaseEvent.level_end), parameters);
    }
}
