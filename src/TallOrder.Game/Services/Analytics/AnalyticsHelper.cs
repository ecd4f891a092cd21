using Ombrisk.Core.AnalyticsV2;

namespace Ombrisk.Kilnway.Analytics;

/// <summary>The game's funnel milestones. The callers decide when each is reached; this names it and sends it.</summary>
public static class AnalyticsHelper
{
    private const string SecondVariantSuffix = "_S2";

    private static GameManager Game => Singletons.gameManager;

    private static bool IsSecondVariant => Game.ABSprint2 == 1;

    public static void PickMoney() => Send("Firstopen", EFunnelAction.Start);

    public static void CreateDoor() => SendStep(1, 1);

    public static void CreateTable() => SendStep(2, 2);

    public static void CreateCoffeeMachine() => SendStep(3, 3);

    public static void CreateCounter() => SendStep(4, 4);

    public static void TrashPickUp() => SendStep(5, 5);

    public static void HireCounter() => SendStep(6, 6);

    public static void CreateTable2() => SendStep(7, 7);

    public static void CreateHROffice() => SendStep(8, 8);

    /// <summary>The second variant has no player office, so its later steps are numbered differently.</summary>
    public static void CreatePlayerOffice()
    {
        if (!IsSecondVariant)
            SendStep(9, 9);
    }

    public static void CreateDriveThru() => SendStep(10, 9);

    public static void CreatePackageTable() => SendStep(11, 10);

    public static void CreateTable3() => SendStepOnce("AnalyticsCreateTable3", 12, 11);

    public static void CreateCokeMachine() => SendMachineOnce("AnalyticsCreateCokeMachine", 12);

    public static void CreateTable4() => SendStepOnce("AnalyticsCreateTable4", 13, 13);

    public static void CreateTable5() => SendStepOnce("AnalyticsCreateTable5", 14, 14);

    public static void CreatePotatoMachine() => SendMachineOnce("AnalyticsCreatePotatoMachine", 15);

    public static void CreateTable7() => SendStepOnce("AnalyticsCreateTable7", 15, 16);

    /// <summary>Once for each stage, whatever the variant.</summary>
    public static void OpenStage(int stageId)
    {
        if (!Game.IsEventStage() && TakeFlag(NameOfStage(stageId)))
            Send(NameOfStage(stageId), EFunnelAction.Open);
    }

    public static void EnterStage(int stageId)
    {
        if (!Game.IsEventStage())
            Send(NameOfStage(stageId), EFunnelAction.Start);
    }

    /// <summary>Once for each event stage, step and variant. Step 0 is the first money picked up.</summary>
    public static void EventStageFunnel(int step)
    {
        // Every progress check asks about every built object, so repeats are turned away before a name is composed.
        if (!Game.IsEventStage() || !PerRun<HashSet<(int Stage, int Step)>>.Value.Add((Game.StageId, step)))
            return;

        var name = $"Event_Stage_{Game.StageId}_{(step == 0 ? "Firstopen" : StepName(step))}";
        if (TakeFlag(InVariant(name)))
            Send(name, step == 0 ? EFunnelAction.Start : EFunnelAction.Open);
    }

    private static string NameOfStage(int stageId) => $"Stage{stageId + 1}";

    private static string StepName(int step) => step <= 9 ? $"Step0{step}" : $"Step{step}";

    private static string InVariant(string name) => IsSecondVariant ? name + SecondVariantSuffix : name;

    /// <summary>
    /// Only the second variant builds these machines as a step of its own. Any other variant that has them keeps the
    /// flag and sends nothing, since the first variant's step of that number is a table's.
    /// </summary>
    private static void SendMachineOnce(string flag, int step)
    {
        if (Game.ABSprint2 != 0 && TakeFlag(flag) && IsSecondVariant)
            Send(StepName(step), EFunnelAction.Open);
    }

    private static void SendStepOnce(string flag, int step, int stepInSecondVariant)
    {
        if (TakeFlag(flag))
            SendStep(step, stepInSecondVariant);
    }

    private static void SendStep(int step, int stepInSecondVariant) =>
        Send(StepName(IsSecondVariant ? stepInSecondVariant : step), EFunnelAction.Open);

    private static void Send(string name, EFunnelAction action) =>
        AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Tutorial, action, InVariant(name));

    /// <summary>True only the first time for each installation.</summary>
    private static bool TakeFlag(string flag)
    {
        if (Prefs.State.GetBool(flag))
            return false;
        Prefs.State.SetBool(flag, true);
        return true;
    }
}
