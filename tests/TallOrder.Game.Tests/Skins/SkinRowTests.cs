/*
 * Checks the skin table itself, without playing: ids, unlock conditions, prices and abilities, and
 * the text for skins unlocked by clearing a stage. The game is started only so that the data can
 * be read.
 */
using Ombrisk.Statics;
using TallOrder.Engine;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Skins;

public sealed class SkinRowTests
{
    [Fact]
    public void The_sixteen_skins_come_with_the_stages_the_event_or_a_price_in_coins_or_videos()
    {
        using var game = HeadlessGame.Start();
        var rows = DataBase.GetValues<Skin>().OrderBy(row => row.id).ToArray();
        Assert.Equal(Enumerable.Range(1, 16), rows.Select(row => row.id));
        Assert.All(rows, row => Assert.Equal(row.id - 1, row.skin_id));
        // Sorted by id, the rows fall into three groups: ids 1 to 8 name stages 0 to 7, ids 9 to
        // 15 have a price, and id 16 is the event's.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], rows[..8].Select(row => row.cost_stage));
        Assert.Equal(1000, rows[15].cost_stage);
        Assert.All(rows, row => Assert.False(row.vip));
        Assert.All(
            rows[8..15],
            row =>
            {
                Assert.Equal(-1, row.cost_stage);
                Assert.True(row.CostType == ECurrencyType.Coin ? row.cost_value > 0 : row.cost_rv > 0);
            }
        );
        Assert.DoesNotContain(rows, row => row.CostType == ECurrencyType.Jewel);

        // More staff is one more worker, never a share of one.
        var moreStaff = rows.SelectMany(row =>
                new[]
                {
                    (row.AbilityType01, row.ability_value_01),
                    (row.AbilityType02, row.ability_value_02),
                    (row.AbilityType03, row.ability_value_03),
                }
            )
            .Where(ability => ability.Item1 == ESkinAbilityType.StaffMore);
        Assert.All(moreStaff, ability => Assert.Equal(1, ability.Item2));

        // The event's skin names no stage, so its condition fills in nothing, in any language.
        var clear = DataBase.Get<Locale>(LocaleKey.SKIN_CLEAR)!;
        // Languages without a text give null, which OfType drops. A brace would be a placeholder
        // shown unfilled.
        Assert.All(
            Enum.GetValues<Language>().Select(clear.TextIn).OfType<string>(),
            text => Assert.DoesNotContain('{', text)
        );
    }
}
