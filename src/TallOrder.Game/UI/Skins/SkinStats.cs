using Ombrisk.Statics;

namespace TallOrder.UI;

/// <summary>Looks up the row of the worn skin and its bonuses.</summary>
public sealed class SkinStats(SkinManager skins)
{
    private Skin? _currentSkin;
    private bool _isInit;

    public Skin? GetSkinData()
    {
        foreach (var row in skins.skinDatas)
        {
            if (row.skin_id == skins.selectedSkinIndex)
                return row;
        }
        Log.Info("The skinDatas index isn't exist.");
        return null;
    }

    public void ChangeSkin() => (_currentSkin, _isInit) = (GetSkinData(), true);

    public float ApplyStat(ESkinAbilityType type)
    {
        // Asked every frame, so a skin with no row is looked for and reported once, not each time.
        if (!_isInit)
            ChangeSkin();

        return _currentSkin switch
        {
            { } skin when skin.AbilityType01 == type => skin.ability_value_01,
            { } skin when skin.AbilityType02 == type => skin.ability_value_02,
            { } skin when skin.AbilityType03 == type => skin.ability_value_03,
            _ => 0,
        };
    }
}
