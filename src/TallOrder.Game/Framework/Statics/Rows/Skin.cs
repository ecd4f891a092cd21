/*
 * Holds one skin's row; parsing also files it by stage in a per-run dictionary, so ByStage is
 * complete only once every row has been parsed.
 */
using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>The price and abilities of one of the player's skins.</summary>
public sealed class Skin : Data
{
    public int skin_id;
    public int cost_type;
    public int cost_value;
    public int cost_rv;
    public int cost_stage;
    public bool vip;
    public int ability_type_01;
    public int ability_type_02;
    public int ability_type_03;
    public float ability_value_01;
    public float ability_value_02;
    public float ability_value_03;

    /// <summary>The skins of each <see cref="cost_stage"/>, in the table's order.</summary>
    public static Dictionary<int, List<Skin>> ByStage => PerRun<Dictionary<int, List<Skin>>>.Value;

    /// <summary>
    /// The cast checks nothing, so a code the enum lacks passes through as an unnamed value.
    /// </summary>
    public ECurrencyType CostType => (ECurrencyType)cost_type;
    public ESkinAbilityType AbilityType01 => (ESkinAbilityType)ability_type_01;
    public ESkinAbilityType AbilityType02 => (ESkinAbilityType)ability_type_02;
    public ESkinAbilityType AbilityType03 => (ESkinAbilityType)ability_type_03;
    /// <summary>
    /// Only the type codes count: (0, 3, 0) gives true even if its value is 0.
    /// </summary>
    public bool HasAbility => (ability_type_01, ability_type_02, ability_type_03) != (0, 0, 0);

    public override void ParseJson() => ByStage.GetOrNew(cost_stage).Add(this);
}
