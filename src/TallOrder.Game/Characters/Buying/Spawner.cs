namespace TallOrder.Characters;

/// <summary>Sends buyers in on a timer while a counter has room. Each ordinary one makes a VIP a little likelier.</summary>
public abstract class Spawner<TSelf> : Singleton<TSelf>
    where TSelf : Spawner<TSelf>
{
    private static readonly Wait BetweenLooks = Wait.Seconds(0.1f);

    private float _countdown;

    public bool spawnEnable { get; private set; }

    /// <summary>The chance, in percent, that the next one is a VIP.</summary>
    public float VipChance { get; private set; }

    protected static GameManager Game => Singletons.gameManager;

    protected static Stage Stage => Game.CurStage;

    protected abstract IReadOnlyList<Component> Counters { get; }

    protected abstract bool HasRoom { get; }

    protected abstract float Interval { get; }

    protected abstract bool HasVips { get; }

    protected abstract float FirstVipChance { get; }

    protected abstract float TopVipChance { get; }

    /// <summary>The stored flag that says the first VIP has been pointed out.</summary>
    protected abstract string VipGuideKey { get; }

    /// <summary>The first one comes as soon as a counter is built.</summary>
    public void SpawnStart()
    {
        VipChance = FirstVipChance;
        RestartRoutine(nameof(WaitForCounter), WaitForCounter());
    }

    public void SpawnStop()
    {
        StopRoutines(nameof(WaitForCounter));
        spawnEnable = false;
        _countdown = 0;
    }

    /// <summary>False if the stage has nobody to send.</summary>
    protected abstract bool TrySpawnOrdinary();

    protected abstract SceneObject SpawnVip();

    protected override void OnFrame()
    {
        if (!spawnEnable || !HasRoom)
            return;
        if (_countdown > 0)
        {
            _countdown -= Clock.Delta;
            return;
        }

        _countdown = Interval;
        if (HasVips && VipChance > Rng.Gameplay.Range(0, 100) && Game.CheckInterstitialTime())
            WelcomeVip();
        else if (TrySpawnOrdinary())
            VipChance = MathF.Min(VipChance + 1, TopVipChance);
    }

    private void WelcomeVip()
    {
        var vip = SpawnVip();
        VipChance = 0;
        if (FirstTime.Of(VipGuideKey) && Game.StageId == GameManager.FirstStageId)
            Game.CameraMove(vip);
    }

    private Routine WaitForCounter()
    {
        yield return Wait.EndOfFrame;
        bool isBuilt;
        do
        {
            isBuilt = IsAnyCounterBuilt();
            yield return BetweenLooks;
        } while (!isBuilt);
        spawnEnable = true;
    }

    private bool IsAnyCounterBuilt()
    {
        for (var i = 0; i < Counters.Count; i++)
        {
            if (Counters[i].Object.Active)
                return true;
        }
        return false;
    }
}
