using Ombrisk.Statics;

namespace Velvadore.UI;

/// <summary>Holds the rising numbers, one for each currency.</summary>
public sealed class GetCurrencyUIManager : Component
{
    private const float StartPosY = -0.5f;
    private const float EndPosY = 0.5f;

    public required IReadOnlyList<GetCurrencyUI> _getCurrencyUIList { get; init; }

    /// <summary>Shows nothing: the flying bills and the HUD's counter tell of a gain instead.</summary>
    public static void ShowCurrencyUI(int value, ECurrencyType type) { }

    public void ShowUI(ECurrencyType type, int value) =>
        _getCurrencyUIList.FirstOrDefault(each => each.CurrencyType == type)?.Show(value, StartPosY, EndPosY);
}
