/*
 * Works out the avatar's capacity, speed and price bonus from its upgrades. UpgradesPerStage picks
 * the source for all three: the current stage's PlayerData, or the tables that span stages, each
 * with its own set of levels. Results are computed on each read, so a changed level, boost or skin
 * shows at once.
 */
using Ombrisk.Statics;

namespace TallOrder.Characters;

public sealed partial class Player
{
    private const float TopSpeedPerStage = 15;
    private const float TopSpeedAcrossStages = 12.5f;

    /// <summary>How many items givers may hand over. The avatar itself refuses nothing.</summary>
    public int MaxCount
    {
        get
        {
            var upgraded = UpgradesPerStage
                ? Levels.GetMaxCount(Game.PlayerMaxCountLevel)
                : PlayerTotalUpgradeDatas.GetPlayerUpgradeCapacity(Game.PlayerTotalMaxCountLevel);
            // The product is rounded up before the skin bonus is added, so boosts don't multiply
            // the bonus: 7.5 becomes 8, and a bonus of 2 makes 10.
            return MyMath.Math.CeilToInt(Game.PlayerCapacityBoost * upgraded * Game.CapacityDouble)
                + SkinBonus(ESkinAbilityType.PlayerCapUp);
        }
    }

    public float MoveSpeed
    {
        get
        {
            var (upgraded, top) = UpgradesPerStage
                ? (Levels.GetMoveSpeed(Game.PlayerMoveSpeedLevel), TopSpeedPerStage)
                : (PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeed(Game.PlayerTotalMoveSpeedLevel), TopSpeedAcrossStages);
            var boosted = upgraded * Game.PlayerMoveSpeedBoost * Game.MoveSpeedDouble;
            // The cap comes last and so limits the skin bonus too: 11 boosted plus 3 gives 14 with
            // per-stage upgrades, but 12.5 across stages.
            return MathF.Min(boosted + SkinBonus(ESkinAbilityType.PlayerSpeedUp), top);
        }
    }

    /// <summary>What upgrades add to the price of an item, in bills. Buyers apply boosts and skins themselves.</summary>
    public int PriceUp =>
        UpgradesPerStage
            ? Levels.GetPriceUp(Game.PlayerPriceUpLevel)
            : PlayerTotalUpgradeDatas.GetPlayerUpgradePrice(Game.PlayerTotalPriceUpLevel);

    private static bool UpgradesPerStage => Game.ABSprint2 == 0 && !Game.IsEventStage();

    /// <summary>
    /// Read only where UpgradesPerStage holds; the stage must have its PlayerData then.
    /// </summary>
    private static PlayerData Levels => Game.CurStage.PlayerData!;

    private static int SkinBonus(ESkinAbilityType ability) => (int)Singletons.skinManager.ApplySkinStats(ability);
}
