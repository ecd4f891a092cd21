/*
 * Moves a car along the stage's paths in two phases. OnFrame drives in until inPathEnd is set,
 * waits at the window until outPathStart is set, then drives out. On the way in, arriving at a
 * stop decides whether to round a corner, order at the window or move up because Place has
 * changed. Car.wavepointIndex holds the last waypoint passed on whichever path is in use.
 */
namespace TallOrder.Characters;

/// <summary>Drives a car up the queue to the window and, once it has paid, away.</summary>
public sealed class CarMovement : Component
{
    private Vector3 _target;
    private int _placeHeadedFor;

    /// <summary>The car has reached the window and ordered.</summary>
    public bool inPathEnd { get; private set; }

    /// <summary>Set by the counter once the order is paid.</summary>
    public bool outPathStart { get; set; }

    private static Stage Stage => Singletons.gameManager.CurStage;

    private Car Car => field ??= Object.Get<Car>()!;

    /// <summary>Sets off for the car's place in the queue.</summary>
    public void WaveStart()
    {
        _placeHeadedFor = Car.Place;
        var spacing = Singletons.driveCarSpawner.carSize;
        // With no stop on the path, the target is the car's own position, and it waits there until
        // its Place changes.
        HeadFor(QueuePath.NextStop(Stage.driveInPath, Car.wavepointIndex, _placeHeadedFor, spacing) ?? Object.Position);
    }

    protected override void OnEnable() => inPathEnd = outPathStart = false;

    protected override void OnFrame()
    {
        if (!inPathEnd)
            DriveIn();
        else if (outPathStart)
            DriveOut();
    }

    private void DriveIn()
    {
        if (!QueuePath.StepTowards(Object, _target, Car.Speed))
            return;

        if (QueuePath.IsNextCorner(Stage.driveInPath, Car.wavepointIndex, _target))
        {
            Car.wavepointIndex++;
            WaveStart();
        }
        else if (_placeHeadedFor == 0 && QueuePath.IsOnLastStretch(Stage.driveInPath, Car.wavepointIndex))
            EndInPath();
        else if (_placeHeadedFor != Car.Place)
            WaveStart();
    }

    private void EndInPath()
    {
        inPathEnd = true;
        // Starts the count afresh for driveOutPath, whose first stop is then waypoint 1.
        Car.wavepointIndex = 0;
        Car.FoodOrderSet();
        Singletons.orderBalloonManager.ActiveCarOrder();
    }

    private void DriveOut()
    {
        var path = Stage.driveOutPath;
        // Repeats each frame, but removes nothing once the car is off the list. Cars behind then
        // find a smaller Place and move up.
        Car.LeaveQueue();
        HeadFor(path[Car.wavepointIndex + 1].Position);
        if (!QueuePath.StepTowards(Object, _target, Car.Speed))
            return;

        if (QueuePath.IsOnLastStretch(path, Car.wavepointIndex))
            Car.ReturnToPool();
        else
            Car.wavepointIndex++;
    }

    private void HeadFor(Vector3 target)
    {
        _target = target;
        Object.LookAt(target);
    }
}
