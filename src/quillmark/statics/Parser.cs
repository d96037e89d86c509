namespace Quillmark.Statics;

/// <summary>Knows which row type each sheet holds.</summary>
public interface IParser
{
    void ParseStatic(string key, string? jsonString);
}

/// <summary>Routes the game's sheets to their tables, and ignores any other.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string key, string? jsonString)
    {
        if (key == nameof(FeedInfo))
            DataBase.Parse<FeedInfo>(jsonString);
        else if (key == nameof(RemoteConfig))
            DataBase.Parse<RemoteConfig>(jsonString);
    }
}
