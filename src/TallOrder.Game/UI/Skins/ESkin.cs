namespace TallOrder.UI;

/// <summary>The skin indexes: one basic skin for each main stage, then those that are bought or won.</summary>
public enum ESkin
{
    Basic01,
    Basic02,
    Basic03,
    Basic04,
    Basic05,
    Basic06,
    Basic07,
    Basic08,
    Skin01,
    Skin02,
    Skin03,
    Skin04,
    Skin05,
    Skin06,
    Skin07,
    Skin08,
    Total,
}
