using System.Runtime.InteropServices;

namespace TallOrder.Engine;

/// <summary>Finds, once a step, which bodies have entered or left which boxes, and reports it.</summary>
internal sealed class TriggerPass
{
    private readonly List<TriggerBox> _boxes = [];
    private readonly List<TriggerBody> _bodies = [];
    private readonly List<Footprint> _footprints = [];
    private readonly List<(TriggerBox Box, TriggerBody Body)> _entered = [];
    private readonly List<(TriggerBox Box, TriggerBody Body)> _left = [];

    public static TriggerPass Current => PerRun<TriggerPass>.Value;

    public void Add(TriggerBox box) => _boxes.Add(box);

    public void Add(TriggerBody body) => _bodies.Add(body);

    public void Remove(TriggerBox box)
    {
        _boxes.Remove(box);
        box.Contacts.Clear();
    }

    public void Remove(TriggerBody body)
    {
        _bodies.Remove(body);
        foreach (var box in _boxes)
            box.Contacts.Remove(body);
    }

    public void Run()
    {
        _footprints.Clear();
        _entered.Clear();
        _left.Clear();
        foreach (var body in _bodies)
            _footprints.Add(new Footprint(body, body.Object.Position.OnFloor(), body.Reach));
        foreach (var box in _boxes)
            FindChanges(box);
        Report();
    }

    private void FindChanges(TriggerBox box)
    {
        foreach (var body in box.Contacts)
        {
            if (!box.Touches(body))
                _left.Add((box, body));
        }

        var bounds = box.WorldBounds;
        Vector2 min = bounds.Min.OnFloor(),
            max = bounds.Max.OnFloor();
        foreach (ref readonly var footprint in CollectionsMarshal.AsSpan(_footprints))
        {
            if (footprint.Reaches(min, max) && !box.Contacts.Contains(footprint.Body) && box.Touches(footprint.Body))
                _entered.Add((box, footprint.Body));
        }
    }

    /// <summary>
    /// Exits go first, so that a body stepping from one box into the next has left before it arrives. A handler may
    /// switch off or move a side of a contact that is still to be reported, so each is checked again.
    /// </summary>
    private void Report()
    {
        foreach (var (box, body) in _left)
        {
            if (box.Contacts.Remove(body))
                Component.ReportContact(box.Object, body.Object, hasEntered: false);
        }
        foreach (var (box, body) in _entered)
        {
            if (!box.IsActiveAndEnabled || !body.IsActiveAndEnabled || !box.Touches(body))
                continue;
            box.Contacts.Add(body);
            Component.ReportContact(box.Object, body.Object, hasEntered: true);
        }
    }

    /// <summary>A body on the floor plan, for ruling out nearly every pair without touching the scene.</summary>
    private readonly record struct Footprint(TriggerBody Body, Vector2 At, float Radius)
    {
        public bool Reaches(Vector2 min, Vector2 max) =>
            At.X + Radius >= min.X && At.X - Radius <= max.X && At.Y + Radius >= min.Y && At.Y - Radius <= max.Y;
    }
}
