namespace TallOrder.Stations;

/// <summary>A dining table: its seats and the food that customers put down on it.</summary>
public sealed partial class Table : Component
{
    public required MoneyArea moneyArea;
    public required Chair[] chairs;

    /// <summary>Where each of the three foods is stacked. Without places of their own, all share the first.</summary>
    public required SceneObject _itemParent;
    public SceneObject? _itemParent2;
    public SceneObject? _itemParent3;

    /// <summary>The local positions of the stacks when one, two or three kinds of food are served.</summary>
    public Vector3 PARENT_POSITION_ONE_MENU;
    public Vector3[] PARENT_POSITION_TWO_MENU = [];
    public Vector3[] PARENT_POSITION_THREE_MENU = [];

    /// <summary>How one kind of food alone is laid out, so that a big order is not one tall column.</summary>
    public StackGrid soleFoodGrid = StackGrid.Tower;
    public SceneObject? tray;
    public bool isBarTable;
    public bool isSofaTable;
    public bool isGround;

    /// <summary>The customers who sit here.</summary>
    public readonly List<Customer> customerList = [];

    private readonly List<Vector3> _freePlaces = new(3);

    public ItemStack GetItems => Menus[0];

    public ItemStack GetCokes => Menus[1];

    public ItemStack GetPotatoes => Menus[2];

    private ItemStack[] Menus =>
        field ??= [new(_itemParent), new(_itemParent2 ?? _itemParent), new(_itemParent3 ?? _itemParent)];

    public void SetTray() => tray?.Active = true;

    /// <summary>Flies an item of food onto the stack of its kind.</summary>
    public void Serve(Item food) => Menus[Math.Max(0, (int)Helper.GetEFoodType(food.itemType))].Receive(food);

    /// <summary>Deals out the places on the table, at random, among the kinds of food that will be on it.</summary>
    public void SetFoodParent(int burgerCount, int cokeCount, int potatoCount)
    {
        ReadOnlySpan<int> counts = [burgerCount, cokeCount, potatoCount];
        var kinds = counts.Length - counts.Count(0);
        // Side by side, several kinds would run into one another, so they stand as towers.
        var grid = kinds <= 1 ? soleFoodGrid : StackGrid.Tower;
        foreach (var menu in Menus)
        {
            if (menu.Grid != grid)
                menu.Regrid(grid);
        }
        if (kinds <= 1)
        {
            MoveToMiddle(Menus[Math.Max(0, counts.IndexOfAnyExcept(0))].Spot);
            return;
        }

        _freePlaces.Clear();
        _freePlaces.AddRange(kinds == 2 ? PARENT_POSITION_TWO_MENU : PARENT_POSITION_THREE_MENU);
        for (var i = 0; i < counts.Length && _freePlaces.Count > 0; i++)
        {
            if (counts[i] == 0)
                continue;
            var place = Rng.Gameplay.Pick(_freePlaces);
            _freePlaces.Remove(place);
            Menus[i].Spot.LocalPosition = place;
        }
    }

    /// <summary>Forgets the guests, the food and the mess, for a stage change.</summary>
    public void ForgetContents()
    {
        customerList.ForEach(customer => customer.GetItems.Clear());
        customerList.Clear();
        ForgetFood();
        foreach (var chair in chairs)
        {
            chair.Free();
            chair.TurnTo(0);
        }
        (garbage, customerSleep) = (null, false);
        cupCount = cokeCount = potatoCount = 0;
    }

    protected override void OnEnable()
    {
        tray?.Active = false;
        customerSleep = false;
    }

    protected override void OnDisable()
    {
        (playerCleanEnter, workerCleanEnter, workerTarget) = (false, false, null);
        ForgetFood();
    }

    private void ForgetFood() => Array.ForEach(Menus, static menu => menu.Forget());

    private void MoveToMiddle(SceneObject spot)
    {
        if (PARENT_POSITION_ONE_MENU != Vector3.Zero)
            spot.LocalPosition = PARENT_POSITION_ONE_MENU;
    }
}
