/*
 * Every method body here is empty, so a call returns at once and the stage index given to
 * OpenStage or EnterStage is never read. Callers reach the one object as a singleton, and calls
 * may come in any order or repeat without effect.
 */
namespace TallOrder.Flow;

/// <summary>Takes the funnel's milestones and drops them: they are reported through <c>AnalyticsHelper</c> instead.</summary>
// csharpier-ignore
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public void PickMoney() { }

    public void CreateDoor() { }

    public void CreateTable() { }

    public void CreateCoffeeMachine() { }

    public void CreateCounter() { }

    public void TrashPickUp() { }

    public void HireCounter() { }

    public void CreateTable2() { }

    public void CreateHROffice() { }

    public void CreatePlayerOffice() { }

    public void CreateDriveThru() { }

    public void CreatePackageTable() { }

    public void CreateTable3() { }

    public void CreateTable5() { }

    public void OpenStage(int stageIndex) { }

    public void EnterStage(int stageIndex) { }
}
