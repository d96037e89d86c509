using System.Text.Json.Serialization;

namespace Quillmark.UIv2;

/// <summary>The widget class that a child's name prefix stands for.</summary>
public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");

/// <summary>The name prefixes by which the children of a view become its fields.</summary>
public sealed class UIGeneratorSettings
{
    private static UIGeneratorSettings? _instance;

    [JsonInclude] private List<TokenData> _tokenDataList = [];
    [JsonInclude] private List<string> _ignoreTokenList = [];

    public static UIGeneratorSettings? Instance
    {
        get
        {
            _instance ??= Resources.Load<TextAsset>("UIv2/UIGeneratorSettings")?.Parse<UIGeneratorSettings>();
            if (_instance == null)
                Log.Error("[SkinSettings] .");
            return _instance;
        }
    }

    public IReadOnlyList<TokenData> TokenDataList => _tokenDataList;

    public IReadOnlyList<string> IgnoreTokenList => _ignoreTokenList;
}
