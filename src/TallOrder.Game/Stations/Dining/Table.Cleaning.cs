using Ombrisk.Kilnway.Analytics;

namespace TallOrder.Stations;

public sealed partial class Table
{
    private const float MostDegreesAskew = 80;

    /// <summary>The kinds of mess that a meal here can leave.</summary>
    public required GarbageType[] garbageType;

    /// <summary>Null while the table is clean.</summary>
    public Garbage? garbage;

    /// <summary>The player has claimed the cleaning.</summary>
    public bool playerCleanEnter;

    /// <summary>The worker or cleaner who has reserved the cleaning, and whether it has begun.</summary>
    public Character? workerTarget;
    public bool workerCleanEnter;

    public bool NeedsCleaning => garbage is not null && !customerSleep;

    /// <summary>Restores a saved mess.</summary>
    public void SetGarbage(GarbageType kind)
    {
        if (garbage is not null)
            return;
        MakeDirty(kind);
        SetTray();
    }

    /// <summary>Restores the saved number of cups, which covers all three kinds of food.</summary>
    public void SetGarbageCount(int count)
    {
        (cupCount, cokeCount, potatoCount) = (count, 0, 0);
        if (count <= 0)
            ClearGarbage();
        else if (garbage is null)
            MakeDirty(Rng.Gameplay.Pick(garbageType));
    }

    /// <summary>Takes the mess and the tray away and straightens the chairs.</summary>
    public void ClearGarbage()
    {
        if (garbage is null)
            return;
        Singletons.objectPoolManager.PushToPool(garbage.garbageType, garbage.Object);
        garbage = null;
        tray?.Active = false;
        foreach (var chair in chairs)
            chair.TurnTo(0);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            this.BeginVisit(CleanOnceDirty());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        playerCleanEnter = false;
        this.EndVisit();
    }

    private void MakeDirty(GarbageType kind)
    {
        MoveToMiddle(_itemParent);
        garbage = Singletons.objectPoolManager.PopFromPool(kind, _itemParent.Position).Get<Garbage>();
        garbage?.Object.Rotation = Object.Rotation;
        foreach (var chair in chairs)
            chair.TurnTo(Rng.Cosmetic.Range(-MostDegreesAskew, MostDegreesAskew));
        StationGuide.Finish(GuideStep.TableGetsDirty);
    }

    private Routine CleanOnceDirty()
    {
        while (!NeedsCleaning)
            yield return Wait.NextFrame;
        // A cleaning outlasts the visit that began it, and stepping back in must not collect its cups twice.
        if (!workerCleanEnter && !IsRoutineRunning(nameof(CleaningTable)))
            StartRoutine(nameof(CleaningTable), CleaningTable());
    }

    /// <summary>Gives the player every cup of the last meal, however many it can normally carry.</summary>
    private Routine CleaningTable()
    {
        var hands = PlayerHands.Current;
        playerCleanEnter = true;
        if (hands.BottomKind is not (null or ItemType.EmptyCup))
            yield break;
        if (StationGuide.Finish(GuideStep.CleanTable))
            AnalyticsHelper.TrashPickUp();

        var pace = new TransferPace(MealSize);
        if (MealSize == 0)
            ClearGarbage();
        for (var left = MealSize; left > 0; left--)
        {
            pace.Tick();
            var cup = Singletons.objectPoolManager.PopItem(ItemType.EmptyCup);
            cup.Object.Position = _itemParent.Position;
            hands.GiveCup(cup);
            if (left == 1)
                ClearGarbage();
            while (pace.IsWaiting())
                yield return Wait.NextFrame;
        }
        playerCleanEnter = false;
    }
}
