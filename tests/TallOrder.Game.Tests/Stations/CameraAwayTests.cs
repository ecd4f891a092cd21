using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Stations;

/// <summary>
/// A zone hears of the avatar once, when it steps in or when the zone appears around it. When that is while the camera
/// is away showing something else, the zone must deal with the avatar once the camera is back, while it stays.
/// </summary>
public sealed class CameraAwayTests
{
    /// <summary>A look lasts 1.3 s; once the camera is back, every zone here acts within a few frames.</summary>
    private const double ActsWithinSeconds = 0.5;

    private static GameManager Manager => Singletons.gameManager;

    private static Player Avatar => Restaurant.Avatar;

    // Bought from the front half of its tile, the counter comes up while the camera goes to look at it, and its body
    // pushes the avatar onto the storage mat.
    [Fact]
    public void A_counter_bought_by_an_avatar_carrying_food_stores_it_once_the_camera_is_back()
    {
        using var restaurant = new Restaurant();
        var node = Manager.Nodes.OfType<CounterNode>().First();
        var stack = ((Counter)node.Station).GetFoodList[EFoodType.Type1];
        Restaurant.Carry(stack.Kind, 2);

        BuyStanding(restaurant, node, new Vector3(1.29f, 0, -0.38f), () => Scene.Find<CounterStorage>()!.Object);
        restaurant.Game.RunUntil(() => stack.Count == 2, ActsWithinSeconds);

        Assert.Empty(Avatar.GetItems);
    }

    // The machine's pickup zone reaches over the near end of its tile; it fills while the camera looks at it.
    [Fact]
    public void A_machine_bought_from_where_its_pickup_zone_comes_hands_over_its_food_once_the_camera_is_back()
    {
        using var restaurant = new Restaurant();
        var node = Manager.Nodes.OfType<CoffeeMachineNode>().First();
        var machine = (CoffeeMachine)node.Station;

        BuyStanding(restaurant, node, new Vector3(-1, 0, 0), () => machine.Object);
        restaurant.Game.RunUntil(() => machine.Ingredients.Count > 0, 10);
        restaurant.Game.RunUntil(() => Avatar.GetItems.Count == Avatar.MaxCount, ActsWithinSeconds + 4);
    }

    /// <summary>What a zone is, and what it has done once it has dealt with the avatar.</summary>
    public sealed record Zone(SceneObject Area, Func<bool> HasActed);

    public static TheoryData<string> Zones => ["counter's storage", "machine", "bin", "upgrade tile", "money pile"];

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_zone_walked_into_while_the_camera_is_away_deals_with_the_avatar_once_it_is_back(string name)
    {
        using var restaurant = new Restaurant();
        restaurant.Open();
        var zone = Prepare(restaurant, name);
        restaurant.StepAway();

        Manager.CameraMove(Restaurant.CurStage.customerOutPoint);
        restaurant.Game.RunUntil(() => !PlayerGate.IsCameraOnPlayer, 1);
        restaurant.Put(Middle(zone.Area));
        restaurant.Game.RunUntil(() => PlayerGate.IsCameraOnPlayer, 5);
        Assert.False(zone.HasActed(), "it dealt with the avatar while the camera was away");

        restaurant.Game.RunUntil(zone.HasActed, ActsWithinSeconds);
    }

    private static Zone Prepare(Restaurant restaurant, string name)
    {
        switch (name)
        {
            case "counter's storage":
                var stack = Restaurant.Build<Counter>().GetFoodList[EFoodType.Type1];
                Restaurant.Carry(stack.Kind, 2);
                return new(Scene.Find<CounterStorage>()!.Object, () => stack.Count == 2);
            case "machine":
                var machine = Restaurant.Build<CoffeeMachine>();
                restaurant.Game.RunUntil(() => machine.Ingredients.Count > 0, 5);
                return new(machine.Object, () => Avatar.GetItems.Count > 0);
            case "bin":
                Restaurant.Carry(ItemType.Pizza, 2);
                return new(Manager.TrashBox[0].Object, () => Avatar.GetItems.Count < 2);
            case "upgrade tile":
                var tile = restaurant.UpgradeTileOf(
                    Manager.Nodes.First(node => node.Object.ActiveInHierarchy && node.upgradeArea is not null)
                );
                var owed = Restaurant.Bills = tile.MoneyOwed;
                return new(tile.Object, () => tile.MoneyOwed < owed);
            case "money pile":
                var pile = Restaurant.CurStage.moneyAreas[0];
                pile.AddMoneyCount(5);
                var before = Restaurant.Bills;
                return new(pile.Object, () => Restaurant.Bills > before);
            default:
                throw new ArgumentOutOfRangeException(nameof(name));
        }
    }

    /// <summary>
    /// Pays the slot's build tile, cheaply, standing at the given offset from it, and checks that the station came up
    /// with the avatar in its zone while the camera was away.
    /// </summary>
    private static void BuyStanding(Restaurant restaurant, Node node, Vector3 offset, Func<SceneObject> zone)
    {
        node.Object.Active = true;
        var tile = node.createArea;
        tile.SetPrice(new() { [ItemType.Money] = 1 });
        Restaurant.Bills = 1;
        restaurant.Game.RunUntil(() => PlayerGate.IsCameraOnPlayer);

        restaurant.Put(tile.Object.Position + offset);
        restaurant.Game.RunUntil(() => node.createObject.Active, 2);
        restaurant.Game.Step();
        Assert.False(PlayerGate.IsCameraOnPlayer);
        Assert.True(IsInside(zone()), $"the avatar, at {Avatar.Object.Position}, is not in the zone");
        restaurant.Game.RunUntil(() => PlayerGate.IsCameraOnPlayer, 5);
    }

    private static Vector3 Middle(SceneObject zone) => zone.Get<TriggerBox>()!.WorldBounds.Center.WithY(0);

    private static bool IsInside(SceneObject zone)
    {
        var bounds = zone.Get<TriggerBox>()!.WorldBounds;
        var at = Avatar.Object.Position;
        return at.X >= bounds.Min.X && at.X <= bounds.Max.X && at.Z >= bounds.Min.Z && at.Z <= bounds.Max.Z;
    }
}
