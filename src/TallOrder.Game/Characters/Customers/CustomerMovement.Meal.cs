/*
 * Takes a customer from the head of the queue to a chair, through the meal and out of the
 * restaurant. ChairCheck starts Dine, which waits for a table, claims a chair, walks there, sits
 * down and lays out the carried food. Exit ends that routine and starts Leave, which finishes by
 * returning the customer to its pool. Walks go in pairs of SetOffFor, which sets the agent going,
 * and Arrive, which waits until it is there. Table is shared with the sleeping trouble and is null
 * while no seat has been found and once the customer leaves.
 */
namespace TallOrder.Characters;

public sealed partial class CustomerMovement
{
    private const float OnTheSpot = 0.1f;
    private const float SitDownSeconds = 0.1f;
    private const int ShoppingPercent = 20;
    private const int EatBalloonPercent = 70;

    private static readonly Wait BetweenSeatSearches = Wait.Seconds(0.1f);
    private static readonly Wait TableStillGrowing = Wait.Seconds(0.6f);
    private static readonly Wait SteppingAside = Wait.Seconds(0.5f);
    private static readonly Wait BetweenDishes = Wait.Seconds(0.1f);
    private static readonly Wait AfterLastDish = Wait.Seconds(0.5f);
    private static readonly Wait Browsing = Wait.Seconds(1);
    private static readonly Wait BalloonShowing = Wait.Seconds(2);

    /// <summary>The table that the customer is walking to or sitting at.</summary>
    public Table? Table { get; private set; }

    /// <summary>Looks for a seat. Until there is one, the customer holds up the queue.</summary>
    public void ChairCheck() => RestartRoutine(nameof(Dine), Dine());

    /// <summary>Gets up and goes, perhaps by way of the goods table.</summary>
    public void Exit()
    {
        // Dine and the balloons must end first, or they would go on serving and posing a customer
        // who is walking out.
        StopEating();
        Table = null;
        StartRoutine(Leave());
    }

    private Routine Dine()
    {
        while ((Table = ChooseTable()) is null)
        {
            Singletons.orderBalloonManager.ActiveNoSeatBalloon(Object.Position);
            yield return BetweenSeatSearches;
        }
        Singletons.orderBalloonManager.InActiveNoSeatBalloon();

        // Exit and OnDisable clear the property, so the routine keeps its own reference across the
        // waits below.
        var table = Table;
        // The list cannot be empty: ChooseTable has just seen a free chair, and nothing has waited
        // since.
        var chair = Rng.Gameplay.Pick(Array.FindAll(table.chairs, IsFree));
        // The chair is claimed before the first wait, so that no other customer picks it during
        // the walk.
        chair.isCustomer = true;
        if (table.Object.LocalScale != Vector3.One)
            yield return TableStillGrowing;
        yield return Wait.For(MoveToChair(chair));
        // The table may have been hidden during the walk. The claim is then given back and the
        // customer leaves without sitting.
        if (!table.Object.ActiveInHierarchy)
        {
            chair.isCustomer = false;
            Exit();
            yield break;
        }

        SitDown(table, chair);
        // A claimed chair still has its chairObject active; SitDown hides it. With four chairs,
        // the fourth customer to sit therefore finds none active, whoever claimed last. This is
        // read before the food is laid, because after those waits several customers could find the
        // table full and each start the meal.
        var tookLastChair = !Array.Exists(table.chairs, static each => each.chairObject.Active);
        yield return Wait.For(FoodToTable(table));
        Animator.SetFloat(Pose.Carry, 0);
        Customer.eatBoostParticle.Active = Game.FoodEatSpeedBoost < 1;
        StartRoutine(nameof(EatBalloon), EatBalloon());
        if (tookLastChair)
            table.EatFood();
    }

    private static bool IsFree(Chair chair) => !chair.isCustomer;

    /// <summary>Tables fill one at a time, because a meal starts only when every chair is taken.</summary>
    private static Table? ChooseTable()
    {
        // A table that is being filled is kept as long as it has a free chair. IsOpen is asked
        // only when a new one is chosen, which is then stored for the customers who follow.
        if (Game.selectedTable is { } filling && Array.Exists(filling.chairs, IsFree))
            return filling;
        return Game.Tables.Exists(IsOpen) ? Game.selectedTable = Rng.Gameplay.Pick(Game.Tables.FindAll(IsOpen)) : null;

        static bool IsOpen(Table table) =>
            table is { Object.Active: true, garbage: null, customerSleep: false } && Array.Exists(table.chairs, IsFree);
    }

    private Routine MoveToChair(Chair chair)
    {
        SetOffFor(chair.chairTargetTransform);
        // The customer walks for half a second before it gives up its place in the queue.
        yield return SteppingAside;
        Customer.LeaveQueue();
        yield return Wait.For(Arrive());
    }

    private void SitDown(Table table, Chair chair)
    {
        // The agent is switched off before the position is set by hand, so that the two do not
        // compete.
        Customer.Body.Agent.Enabled = false;
        Object.Position = chair.chairTargetTransform.Position;
        // Without a chairTransform the customer faces the table. From (2, 0, 0) to a table at (0,
        // 1, 0) that is (-2, 1, 0), flattened to (-2, 0, 0) so that the body stays upright.
        var facing = chair.chairTransform?.Right ?? table.Object.Position - Object.Position;
        Object.TweenRotation(Rotations.Looking(facing.WithY(0)), SitDownSeconds);
        var pose = table switch
        {
            { isSofaTable: true } => Pose.SofaSit,
            { isBarTable: true } => Pose.BarSit,
            { isGround: true } => Pose.GroundSit,
            _ => Pose.Sit,
        };
        Animator.SetBool(pose, true);
        // A customer who is already listed is not added twice, and the chair is then left showing.
        if (table.customerList.Contains(Customer))
            return;
        table.customerList.Add(Customer);
        chair.chairObject.Active = false;
    }

    private Routine FoodToTable(Table table)
    {
        if (Customer.GetItems.Count == 0)
            yield break;

        table.SetTray();
        MakeRoomOn(table);
        // Three items take three waits of 0.1 seconds and the closing 0.5, about 0.8 seconds in
        // all.
        while (Customer.GetItems.Count > 0)
        {
            table.Serve(Customer.GetItems.TakeTop());
            Customer.ItemReposition();
            yield return BetweenDishes;
        }
        yield return AfterLastDish;
    }

    /// <summary>Has the table's stacks placed afresh, unless the customer brings just the foods that are on it.</summary>
    private void MakeRoomOn(Table table)
    {
        var (first, second, third) = (
            Customer.GetFoodCount(EFoodType.Type1),
            Customer.GetFoodCount(EFoodType.Type2),
            Customer.GetFoodCount(EFoodType.Type3)
        );
        var laid = (First: table.GetItems.Count, Second: table.GetCokes.Count, Third: table.GetPotatoes.Count);
        // The new layout is sized for the totals: with 2, 0 and 1 laid and 1, 3 and 0 brought, it
        // gets 3, 3 and 1.
        if (!Helper.GetSameMenuKind(first, second, third, laid.First, laid.Second, laid.Third))
            table.SetFoodParent(laid.First + first, laid.Second + second, laid.Third + third);
    }

    private Routine EatBalloon()
    {
        // Runs until StopEating ends it by name. A round without a balloon waits just as long, so
        // each takes 4 to 6 seconds.
        while (true)
        {
            if (Rng.Cosmetic.Range(0, 100) < EatBalloonPercent)
                Balloon.Show(Rng.Cosmetic.Pick(Customer.Body.EatBalloons));
            yield return BalloonShowing;
            Balloon.HideAll(Customer.Body.EatBalloons);
            yield return Wait.Seconds(Rng.Cosmetic.Range(2f, 4f));
        }
    }

    /// <summary>A short meal can end while a customer with a tall order is still putting it down.</summary>
    private void StopEating()
    {
        StopRoutines(nameof(Dine));
        StopRoutines(nameof(EatBalloon));
        // The routine may have been stopped while a balloon was up, and would no longer hide it.
        Balloon.HideAll(Customer.Body.EatBalloons);
    }

    private Routine Leave()
    {
        var wantsGoods = Game.GoodsTables.Count > 0 && (Rng.Gameplay.Range(0, 100) < ShoppingPercent || Customer.isVIP);
        // With no goods table showing, even a VIP goes straight to the exit.
        if (wantsGoods && NearestGoodsTable() is { } shop)
        {
            SetOffFor(shop.CustomerTargtet);
            yield return Wait.For(Arrive());
            shop.PickupGoods(Customer);
            yield return Browsing;
        }

        SetOffFor(Game.CurStage.customerOutPoint);
        yield return Wait.For(Arrive());
        Customer.ReturnToPool();
    }

    /// <summary>
    /// Distance is measured to the spot where the customer will stand, not to the table itself.
    /// </summary>
    private GoodsTable? NearestGoodsTable() =>
        Game.GoodsTables.NearestTo(
            Object,
            static shop => shop.Object.ActiveInHierarchy,
            static shop => shop.CustomerTargtet
        );

    private void SetOffFor(SceneObject place)
    {
        Customer.Body.Agent.WalkTo(place.Position);
        // The seated pose depends on the table that was left, so all four are cleared.
        foreach (var pose in Pose.Seated)
            Animator.SetBool(pose, false);
        Animator.SetBool(Pose.Run, true);
    }

    private Routine Arrive()
    {
        while (!Customer.Body.Agent.HasArrived(OnTheSpot))
            yield return Wait.NextFrame;
        Animator.SetBool(Pose.Run, false);
    }
}
