namespace TallOrder.UI;

/// <summary>A view of an offer that shows what taking it would cost: a ticket, or else a video.</summary>
public abstract class TicketAwareView : Component
{
    public required SpriteStorage _spriteStorage;

    protected static bool HasTickets => Singletons.gameManager.Ticket > 0;

    protected Sprite? Icon => _spriteStorage.Get(HasTickets ? SpriteId.Ticket : SpriteId.Ad);

    public abstract void Refresh();

    protected override void OnEnable()
    {
        Singletons.gameManager.TicketChange.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable() => Singletons.gameManager.TicketChange.Remove(Refresh);
}
