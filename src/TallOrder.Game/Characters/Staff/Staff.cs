namespace TallOrder.Characters;

/// <summary>What workers and cleaners have in common: a state machine, a plain stack, and tables to clear.</summary>
public abstract class Staff<TSelf> : Character
    where TSelf : Staff<TSelf>
{
    /// <summary>How near to a thing is near enough to work at it.</summary>
    public const float Reach = 0.5f;

    /// <summary>Shown while there is nothing to do.</summary>
    public required SceneObject sleepBalloon;

    /// <summary><see cref="GetItem"/>, made once: a method group makes a new delegate at every toss.</summary>
    private readonly Action<Item> _getItem;

    protected Staff()
    {
        thisStateMachine = new StateMachine<TSelf>((TSelf)this);
        _getItem = GetItem;
    }

    public StateMachine<TSelf> thisStateMachine { get; }

    /// <summary>The table that is reserved for cleaning.</summary>
    public Table? targetTable { get; private set; }

    public TrashBox? targetTrashBox { get; set; }

    protected abstract State<TSelf> IdleState { get; }

    /// <summary>Takes an item that has landed in the hands.</summary>
    public void GetItem(Item item)
    {
        item.Object.SetParent(ItemParent);
        ItemReposition();
    }

    /// <summary>Lines up the stack. An item still in the air has its place kept for it.</summary>
    public void ItemReposition()
    {
        GetItems.DropVanished();
        var place = GetItems is [{ itemType.IsPackage: true }, ..] ? PackageOffset : Vector3.Zero;
        foreach (var item in GetItems)
        {
            if (item.Object.Parent == ItemParent)
            {
                item.Object.LocalPosition = place;
                item.Object.LocalRotation = Quaternion.Identity;
            }
            place.Y += item.itemSizeY;
        }
    }

    /// <summary>Throws the item on top of the stack. It counts as carried from now.</summary>
    internal void Catch(Item item)
    {
        item.Toss(ItemParent.Position + Vector3.Up * StackHeight, _getItem);
        GetItems.Add(item);
    }

    internal void ChangeState(State<TSelf> state) => thisStateMachine.ChangeState(state);

    /// <summary>Walks to the place and works there, or works at once if it is within reach.</summary>
    internal void GoTo(SceneObject place, WalkState<TSelf> walk, State<TSelf> work)
    {
        sleepBalloon.Active = false;
        var isFar = Object.Position.DistanceTo(place.Position) > Reach;
        if (isFar)
            ThisAgent.WalkTo(place.Position);
        ChangeState(isFar ? walk : work);
    }

    internal void StopWalking()
    {
        ThisAgent.Stop();
        ThisAnimator.SetBool(Pose.Run, false);
    }

    /// <summary>Frees whatever is reserved and looks for another job.</summary>
    internal void GiveUp()
    {
        Release();
        ChangeState(IdleState);
    }

    /// <summary>Dozes for a moment and then looks for a job again.</summary>
    internal Routine Doze(Wait nap)
    {
        Balloon.Show(sleepBalloon);
        yield return nap;
        ChangeState(IdleState);
    }

    /// <summary>Reserves the nearest dirty table that nobody else is seeing to, and sets off for it.</summary>
    internal bool TryStartCleaning()
    {
        ReleaseTable();
        targetTable = Game.Tables.NearestTo(
            Object,
            static table =>
                table is { Object.Active: true, NeedsCleaning: true, playerCleanEnter: false, workerTarget: null }
        );
        if (targetTable is null)
            return false;

        targetTable.workerTarget = this;
        GoTo(targetTable.Object, MoveToTable<TSelf>.instance, CleanTable<TSelf>.instance);
        return true;
    }

    /// <summary>Gives back the reservations and flags that are this character's own.</summary>
    internal virtual void Release()
    {
        ReleaseTable();
        targetTrashBox = null;
    }

    private void ReleaseTable()
    {
        if (targetTable?.workerTarget == this)
        {
            targetTable.workerTarget = null;
            targetTable.workerCleanEnter = false;
        }
        targetTable = null;
    }

    protected override void OnEnable()
    {
        ThisAgent.Speed = Game.CurStage.WorkerMoveSpeed;
        thisStateMachine.SetCurrentState(IdleState);
    }

    protected override void OnFrame() => thisStateMachine.Update();

    protected override void OnDisable()
    {
        Release();
        GetItems.ReturnToPools();
        sleepBalloon.Active = false;
    }
}
