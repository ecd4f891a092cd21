using TallOrder.Engine.UI;

namespace Ombrisk.Localize;

/// <summary>The font of one language and its styles, the first of which is the default.</summary>
public sealed class FontData
{
    public required Language _language;
    public required Font _FontAsset;
    public required IReadOnlyList<MaterialData> _materialDataList;

    public sealed record MaterialData(string Key, TextStyle Material);
}
