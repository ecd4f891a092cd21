/*
 * Maps each sprite and colour id to its picture or colour for lookup by the game. Single ids are
 * matched by name, while stage logos and stage colours are found by subtracting the first id of
 * their run and using the result as a list index. The enum runs must therefore stay consecutive
 * and in the order of Emblems.Stages and StageStyle.All. For example, Stage0ProgressGauge gives
 * index 0, the first stage's lead colour, lightened by 0.2.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Screens;
using TallOrder.Engine.UI;
using TallOrder.Framework;

namespace TallOrder.Content.Sprites;

/// <summary>The pictures and colours that the game looks up by id.</summary>
public static class GameSprites
{
    /// <summary>
    /// Built once, when the class is first used, by walking every value of both enums. A new
    /// SpriteId without a case in SpriteFor throws here, so it makes the whole storage unavailable
    /// and not just that one picture. Holding the sprites here also means PackageIn, which makes a
    /// new sprite on each call, runs only once for its id.
    /// </summary>
    public static SpriteStorage Storage { get; } =
        new()
        {
            spriteSrcs = [.. Enum.GetValues<SpriteId>().Select(id => new SpriteSrc(SpriteFor(id), id))],
            colorSrcs = [.. Enum.GetValues<ColorId>().Select(id => new ColorSrc(ColorFor(id), id))],
        };

    /// <summary>Several ids are named after foods that are not on the menu; they show what is sold in their place.</summary>
    private static Sprite SpriteFor(SpriteId id) =>
        id switch
        {
            SpriteId.Btn_Blue or SpriteId.Btn_Blue2 => Surfaces.Button(Role.Video),
            SpriteId.Btn_Pink or SpriteId.Btn_Pink2 => Surfaces.Button(Role.Ticket),
            SpriteId.Btn_Green => Surfaces.Button(Role.Buy),
            SpriteId.Btn_Gray => Surfaces.Button(Role.Unavailable),
            SpriteId.Ad => Icons.Video,
            SpriteId.Ticket => Icons.Ticket,
            SpriteId.Burger => Icons.Pizza,
            SpriteId.Coke => Icons.Burger,
            SpriteId.Potato or SpriteId.Icecream => Icons.IceCream,
            SpriteId.Hotdog => Icons.Taco,
            SpriteId.PineappleJuice => Icons.Quesadilla,
            SpriteId.BurgerPackage => Icons.Package,
            SpriteId.Package1001 => Icons.PackageIn(StageStyle.Beach.Lead),
            SpriteId.Table => Icons.Table,
            SpriteId.Progress => Icons.Star,
            SpriteId.Skin15 => Icons.Portraits[15],
            SpriteId.Money or SpriteId.MoneyInGame => Icons.Bills,
            SpriteId.Coin or SpriteId.CoinInGame => Icons.Coin,
            SpriteId.MoneyPocket => Icons.MoneyBag,
            SpriteId.CoinPocket => Icons.CoinBag,
            SpriteId.RewardMoney => Icons.BillPile,
            SpriteId.RewardTicket => Icons.Tickets,
            SpriteId.StageComingsoon => Emblems.ComingSoon,
            SpriteId.StageLockLogo_256 => Emblems.Locked,
            SpriteId.EventStage0Reward => Emblems.EventReward,
            >= SpriteId.Stage0Logo and <= SpriteId.EventStage0Logo => Emblems.Stages[id - SpriteId.Stage0Logo],
            >= SpriteId.Stage0Logo_256 and <= SpriteId.Stage7Logo_256 => Emblems.Stages[id - SpriteId.Stage0Logo_256],
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
        };

    /// <summary>Gauges are lighter, to stand out from their dark track.</summary>
    private static Color ColorFor(ColorId id) =>
        id >= ColorId.Stage0ProgressGauge
            ? StageStyle.All[id - ColorId.Stage0ProgressGauge].Lead.Lighter(0.2f)
            : StageStyle.All[(int)id].Lead;
}
