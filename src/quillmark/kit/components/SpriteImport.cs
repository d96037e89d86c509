namespace Quillmark.Util;

/// <summary>A list of sprites with their names.</summary>
public class SpriteImport : Component
{
    public Sprite?[] m_Sprites = [];

    /// <summary>In the order of <see cref="m_Sprites"/>.</summary>
    public string[] m_Names = [];

    public SpriteInfo[] m_SpriteInfoList = [];

    /// <summary>The direction of the last sort, if there was one.</summary>
    private bool? _ascendingSymbol;

    public Sprite? GetSprite(string name) => m_Sprites.ElementAtOrDefault(Array.IndexOf(m_Names, name));

    /// <summary>Sorts by name: ascending the first time, and from then on each time the other way.</summary>
    public void Sort()
    {
        _ascendingSymbol = _ascendingSymbol != true;
        string[] names = [.. _ascendingSymbol.Value ? m_Names.Order() : m_Names.OrderDescending()];
        (m_Sprites, m_Names) = (Array.ConvertAll(names, GetSprite), names);
    }

    public string GetSortSymbol() => _ascendingSymbol switch
    {
        true => " ▲",
        false => " ▼",
        null => "",
    };

    /// <summary>A note for the tools that import sprites; the game does not read it.</summary>
    public readonly record struct SpriteInfo(string name, float scale_x, float scale_y);
}
