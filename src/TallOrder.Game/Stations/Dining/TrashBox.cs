namespace TallOrder.Stations;

/// <summary>A bin that swallows everything the player carries. Once begun, it goes on even if the player walks off.</summary>
public sealed class TrashBox : Component
{
    /// <summary>The point inside the bin to which things fly.</summary>
    public required SceneObject _itemParent;

    public SceneObject ItemParent => _itemParent;

    /// <summary>Raised for each item that is thrown in.</summary>
    public Signal Used { get; } = new();

    /// <summary>Flies an item into the bin, from where it returns to its pool.</summary>
    public void Swallow(Item item)
    {
        item.Toss(_itemParent.Position, static landed => landed.ReturnToPool());
        Used.Raise();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            this.BeginVisit(() => RestartRoutine(nameof(Storage), Storage()));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (PlayerGate.IsPlayer(other))
            this.EndVisit();
    }

    private Routine Storage()
    {
        StationGuide.Finish(GuideStep.ThrowAwayGarbage, showNext: false);
        var carried = PlayerHands.Items;
        var pace = new TransferPace(carried.Count);
        if (carried.Count > 0)
            Singletons.soundManager.PlayFX(SoundId.Trash);

        while (carried.Count > 0)
        {
            UserOptions.Tap();
            Swallow(PlayerHands.Take(carried.Count - 1));
            if (carried.Count == 0 && Singletons.gameManager.IsGuideAt(GuideStep.HireCashier))
                Singletons.gameManager.GuideActiveEvent.Raise(true);
            while (pace.IsWaiting())
                yield return Wait.NextFrame;
        }
    }
}
