using System.Text.Json.Serialization;

namespace Quillmark.Analytics.Session;

/// <summary>The stored play times and session count: texts as the file has them, and typed views of those texts.</summary>
public sealed class SessionData : IJsonOnDeserialized
{
    public string? sessionStartTime;
    public string? elapsedTime;
    public int sessionCount;
    public string? sessionId;
    public string? todayPlayTime;
    public string? totalPlayTime;
    public string? userTotalPlayTime;
    public string? currentDate;
    public string? lastSessionEndTime;

    [JsonIgnore]
    public DateTimeOffset SessionStartTimeDateTime { get => Moment(sessionStartTime); set => sessionStartTime = value.ToString("o"); }

    [JsonIgnore]
    public DateTimeOffset LastSessionEndTimeDateTime { get => Moment(lastSessionEndTime); set => lastSessionEndTime = value.ToString("o"); }

    [JsonIgnore]
    public TimeSpan ElapsedTimeSpan { get => Span(ref elapsedTime); set => elapsedTime = value.ToString(); }

    [JsonIgnore]
    public TimeSpan TodayPlayTimeSpan { get => Span(ref todayPlayTime); set => todayPlayTime = value.ToString(); }

    [JsonIgnore]
    public TimeSpan TotalPlayTimeSpan { get => Span(ref totalPlayTime); set => totalPlayTime = value.ToString(); }

    [JsonIgnore]
    public TimeSpan UserTotalPlayTimeSpan { get => Span(ref userTotalPlayTime); set => userTotalPlayTime = value.ToString(); }

    [JsonIgnore]
    public Guid SessionIdGuid { get => Guid.TryParse(sessionId, out var id) ? id : Guid.Empty; set => sessionId = value.ToString(); }

    /// <summary>Moves the record on to the given day, if it is not there yet.</summary>
    internal bool TryBeginDay(string day)
    {
        if (currentDate == day)
            return false;

        (currentDate, TodayPlayTimeSpan) = (day, TimeSpan.Zero);
        return true;
    }

    internal void BeginSession(DateTimeOffset now)
    {
        (SessionStartTimeDateTime, ElapsedTimeSpan) = (now, TimeSpan.Zero);
        sessionCount++;
    }

    internal SessionData Copy() => (SessionData)MemberwiseClone();

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (SessionIdGuid == Guid.Empty)
            SessionIdGuid = Guid.NewGuid();
    }

    private static DateTimeOffset Moment(string? text) => DateTimeOffset.TryParse(text, out var moment) ? moment : default;

    /// <summary>A figure that is unreadable, negative or too long to report starts again from zero, and costs none of the others.</summary>
    private static TimeSpan Span(ref string? text)
    {
        if (TimeSpan.TryParse(text, out var span) && span.TotalSeconds is >= 0 and <= int.MaxValue)
            return span;

        text = TimeSpan.Zero.ToString();
        return TimeSpan.Zero;
    }
}
