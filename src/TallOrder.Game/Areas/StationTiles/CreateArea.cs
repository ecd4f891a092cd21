/*
 * Carries a slot from unbuilt to built and then steps aside. OnPaid records the grade just before
 * the save, OnCompleted shows the station, and the camera's arrival runs OfferUpgrade, which may
 * bring up the upgrade tile. RestoreAsPaid reaches the built state from a saved remainder of
 * nothing, without the celebration. The methods share _node.isCreated: once set, it refuses
 * further visits and makes OnFrame hide the tile.
 */
using Ombrisk.Kilnway.Analytics;

namespace TallOrder.Areas;

/// <summary>The tile that builds a slot's station.</summary>
public sealed class CreateArea : PayTile
{
    /// <summary>
    /// In the second early game, a record of the first can be past the steps that sell the two extra machines. Such a
    /// machine is given for free: the build step that offers it, and the last step at which it still has to be paid.
    /// </summary>
    private static readonly (int OfferedBy, int PaidUpTo)[] Sprint2Machines = [(6, 8), (10, 12)];

    public Node _node = null!;
    public required Animator _appearAnimator;
    public bool isHorizontalType = true;
    public bool isHorizontalTypeTemp;

    /// <summary>The station stands from the start.</summary>
    public bool isCreated;
    public int createGrade;
    public AnalyticsType analyticsType;

    /// <summary>
    /// Entry 0 of the cost list is the build price; the upgrade tile sells from entry 1 on.
    /// </summary>
    public override IReadOnlyList<CostItem> FullCost => _node.Data.cost is [var build, ..] ? build.cost : [];

    private protected override int FlightThreshold => 1;

    private protected override bool AcceptsVisits => !_node.isCreated;

    protected override void OnCreate()
    {
        base.OnCreate();
        LayOutGauge(ChooseGaugeLayout());
        if (!isCreated)
        {
            PutOnSale();
            return;
        }
        SetGrade(createGrade);
        ShowStation();
    }

    protected override void OnFrame()
    {
        if (_node.isCreated)
        {
            Object.Active = false;
        }
        else if (_node.createObject.Active && IsFreeInSprint2())
        {
            // A remainder of 0 makes SetPrice build at once through RestoreAsPaid, which sets
            // isCreated, so the gift is made once.
            SetPrice(new() { [ItemType.Money] = 0 });
            Game.SaveInstanceData();
        }
        else
        {
            _node.createObject.Active = false;
        }
    }

    private protected override void RestoreAsPaid()
    {
        Object.Active = false;
        // A grade already held is kept, so a station restored at grade 2 stays there; only a
        // negative one becomes 0.
        if (_node.grade < 0)
            SetGrade(0);
        ShowStation();
        OfferUpgrade();
        Helper.CreateAnimation(_appearAnimator, false);
    }

    private protected override void OnPaid()
    {
        // The save follows directly, while isCreated is set only on completion, so a game closed
        // in between is built by RestoreAsPaid from the empty remainder.
        SetGrade(createGrade);
        switch (_node.NodeType)
        {
            case ENodeType.Machine:
                PassGuideStep(GuideStep.BuildMachine, AnalyticsHelper.CreateCoffeeMachine);
                analyticsType.ReportOnFirstStage();
                break;
            case ENodeType.Counter:
                PassGuideStep(GuideStep.BuildCounter, AnalyticsHelper.CreateCounter);
                break;
            case ENodeType.DriveCarCounter:
                PassGuideStep(GuideStep.BuildDriveThrough, AnalyticsHelper.CreateDriveThru);
                break;
            case ENodeType.PackageTable:
                PassGuideStep(GuideStep.BuildPackageTable, AnalyticsHelper.CreatePackageTable);
                break;
        }
    }

    private protected override void OnCompleted()
    {
        switch (_node.Station)
        {
            case CoffeeMachine machine:
                ShowGuideStep(GuideStep.BuildMachine + 1, cameraMove: false);
                machine.firstCreate = true;
                break;
            case Counter counter:
                counter.firstCreate = true;
                break;
            case DriveCarCounter:
                ShowGuideStep(GuideStep.BuildDriveThrough + 1);
                break;
            case PackageTable:
                ShowGuideStep(GuideStep.BuildPackageTable + 1);
                break;
        }

        ShowStation();
        Helper.CreateAnimation(_appearAnimator, true);
        Game.StageProgressCheck(Object.Position, true);
        Object.Active = false;
        CelebrateBuild(_node.Object.Position);
        // OfferUpgrade waits for the camera to arrive, but runs at once outside follow mode or
        // when FinishPending cuts the visit short.
        VisitWithCamera(_node.Object.Position, OfferUpgrade);
    }

    private GaugeLayout ChooseGaugeLayout()
    {
        // The slide's x scale must equal 1.6 exactly to count as square. The first test that fits
        // decides, so a long tile that is not horizontal gets UpwardLong whatever the stage's
        // rotation.
        var isSquare = slide.LocalScale.X == GaugeLayout.Short;
        if (!isSquare && !isHorizontalType)
            return GaugeLayout.UpwardLong;
        if (Game.CurStage.isZeroRotation)
            return GaugeLayout.Upward;
        if (isSquare)
            return _node.Object.LocalEuler.Y == 0 ? GaugeLayout.Sideways : GaugeLayout.Upward;
        return isHorizontalTypeTemp ? GaugeLayout.Sideways : GaugeLayout.SidewaysLong;
    }

    private bool IsFreeInSprint2()
    {
        if (Game.ABSprint2 != 1 || Game.StageId != GameManager.FirstStageId)
            return false;
        foreach (var (offeredBy, paidUpTo) in Sprint2Machines)
        {
            // With the pair (6, 8), a record at index 8 still has to pay, while at 9 the first
            // object of step 6 is free.
            if (
                Game.ProgressIndex > paidUpTo
                && Game.CurStage.stageProgresses[offeredBy].createObjects.FirstOrDefault() == _node.Object
            )
                return true;
        }
        return false;
    }

    private void SetGrade(int grade)
    {
        _node.grade = Math.Max(0, grade);
        _node.SetLevel(_node.grade);
    }

    private void ShowStation()
    {
        _node.ShowGradeModel();
        // The flag must go with the activation below, because OnFrame switches off the station
        // object of a slot that is not created.
        _node.isCreated = true;
        _node.createObject.Active = true;
    }

    private void OfferUpgrade()
    {
        // Three things hold the tile back: no further grade to sell, a tutorial that has not
        // reached the tile's index, or a progress step that lists the tile among its own objects.
        if (
            _node.upgradeArea is not { HasNextGrade: true } tile
            || Singletons.guideManager.GuideIndex < _node.upgradeAreaActiveGuideIndex
            || Game.CurStage.stageProgresses.Any(step => step.createObjects.Contains(tile.Object))
        )
            return;
        tile.ShowIcons();
        tile.Object.Active = true;
    }
}
