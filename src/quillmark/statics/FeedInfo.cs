namespace Quillmark.Statics;

/// <summary>One kind of feed pellet.</summary>
public sealed class FeedInfo : Data
{
    private static readonly List<FeedInfo> s_feedInfos = [];

    public int bonus;
    public string path = "";
    public int size;
    public int weight;

    /// <summary>Every row in the order it was decoded; null while there is none.</summary>
    public static List<FeedInfo>? GetFeedInfos() => s_feedInfos.Count > 0 ? s_feedInfos : null;

    public override void ParseJson() => s_feedInfos.Add(this);
}
