namespace TallOrder.Characters;

/// <summary>A dine-in customer: its order, what it carries and how it looks. <see cref="movement"/> walks it about.</summary>
public abstract partial class Customer : Buyer
{
    /// <summary>The pace in the queue.</summary>
    public const float Speed = 3;

    private static readonly Wait Restacking = Wait.Seconds(0.1f);

    /// <summary>
    /// Accessories, one set for each stage index. A stage offers its own set and those before it. A VIP wears no
    /// accessories, and has no sets at all.
    /// </summary>
    [OnePerStage(StageSet.Main, OrNone = true)]
    public CustomerSkin[] _customerSkin = [];

    [OnePerStage(StageSet.Event, OrNone = true)]
    public CustomerSkin[] _customerEventSkin = [];

    public required CustomerBody Body { get; init; }

    public CustomerMovement movement => Body.Movement;

    public Animator ThisAnimator => Body.Animator;

    public SceneObject eatBoostParticle => Body.EatBoostParticle;

    public Counter? targetCounter { get; private set; }

    /// <summary>On the phone in the queue, or asleep at a table.</summary>
    public bool IsTrouble { get; internal set; }

    /// <summary>The place in the queue: 0 at the counter, -1 once it has left.</summary>
    public int Place => targetCounter?.customerList.IndexOf(this) ?? -1;

    /// <summary>Rolls the look: plain, or one accessory from the sets on offer.</summary>
    public void SetSkin()
    {
        foreach (var set in _customerSkin)
            Balloon.HideAll(set.Skins);
        foreach (var set in _customerEventSkin)
            Balloon.HideAll(set.Skins);

        var sets = Game.IsEventStage() ? _customerEventSkin : _customerSkin;
        var stage = Game.GetStageIndex(Game.StageId);
        var onOffer = stage < sets.Length && sets[stage].Skins is not [] ? stage + 1 : sets.Length;
        var roll = Rng.Cosmetic.Range(0, onOffer + 1);
        if (roll > 0 && sets[roll - 1].Skins is [_, ..] variants)
            Rng.Cosmetic.Pick(variants).Active = true;
    }

    internal void LeaveQueue() => targetCounter?.customerList.Remove(this);

    internal abstract void ReturnToPool();

    protected override void OnEnable()
    {
        base.OnEnable();
        targetCounter = JoinShortestQueue(this, Game.Counters, static counter => counter.customerList) ?? targetCounter;
        Body.Tray.Active = false;
        StartRoutine(nameof(KeepStacked), KeepStacked());
    }

    /// <summary>Served food lands now and then, and goods vanish from the hands; the stack closes up after them.</summary>
    private Routine KeepStacked()
    {
        while (true)
        {
            yield return Restacking;
            ItemReposition();
        }
    }

    protected override void OnDisable()
    {
        LeaveQueue();
        ReturnBelongings();
        IsTrouble = false;
        eatBoostParticle.Active = Body.SleepBalloon.Active = Body.AngryBalloon.Active = false;
        Balloon.HideAll(Body.EatBalloons);
    }
}
