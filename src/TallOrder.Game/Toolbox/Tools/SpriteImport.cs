namespace Ombrisk.Util;

/// <summary>A list of sprites with their names, to look them up by name and to sort them by it.</summary>
public class SpriteImport : Component
{
    public List<Sprite> m_Sprites = [];
    public List<string> m_Names = [];
    public List<SpriteInfo> m_SpriteInfoList = [];

    protected int _index;
    private bool _ascending;

    public record struct SpriteInfo(string name, float scale_x, float scale_y);

    public Sprite? GetSprite(string name)
    {
        var at = m_Names.IndexOf(name);
        return at >= 0 && at < m_Sprites.Count ? m_Sprites[at] : null;
    }

    /// <summary>Ascending and descending in turn, by ordinal comparison of the names; the sprites follow.</summary>
    public void Sort()
    {
        _ascending = !_ascending;
        var order = Enumerable.Range(0, Math.Min(m_Names.Count, m_Sprites.Count)).ToList();
        order.Sort((a, b) => (_ascending ? 1 : -1) * string.CompareOrdinal(m_Names[a], m_Names[b]));
        (m_Names, m_Sprites) = ([.. order.Select(i => m_Names[i])], [.. order.Select(i => m_Sprites[i])]);
    }

    public string GetSortSymbol() => _ascending ? " ▲" : " ▼";
}
