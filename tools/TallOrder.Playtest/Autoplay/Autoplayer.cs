using Ombrisk.Core;
using TallOrder.Flow;
using TallOrder.Framework;

namespace TallOrder.Playtest.Autoplay;

/// <summary>
/// Plays the running game as a person would, with nothing but presses, drags and releases. It may look at anything in
/// the scene to decide what to do. It keeps no hold on the scene between frames, so the game may restart under it.
/// </summary>
public sealed partial class Autoplayer
{
    /// <summary>An errand that ran out of time is not tried again for this long, so that another gets a turn.</summary>
    private const double GiveUpSeconds = 5;

    /// <summary>How far to step off a place before coming back onto it, so that it notices the avatar again.</summary>
    private const float StepOffDistance = 1.6f;

    private readonly HeadlessGame _game;
    private readonly Screens _screens;
    private readonly Shopping _shopping;
    private readonly Chores _chores;
    private readonly Ledger _ledger = new();
    private readonly Diary _diary = new();
    private readonly Dictionary<string, double> _givenUp = [];
    private readonly List<string> _trace = [];

    private Errand? _errand;
    private Vector3? _stepOffTo;
    private double _errandStart;
    private double? _standingSince;
    private double? _controlSince;

    public Autoplayer(HeadlessGame game, bool takesOffers = false)
    {
        _game = game;
        _screens = new Screens(game, takesOffers);
        _shopping = new Shopping(game, takesOffers);
        _chores = new Chores(_shopping);
    }

    /// <summary>Game seconds since the avatar first took orders, over all restarts.</summary>
    public double PlayedSeconds => _controlSince is { } since ? _game.Seconds - since : 0;

    public int Purchases => _ledger.Purchases;

    public double? FirstPurchaseSeconds => _ledger.FirstPurchaseSeconds;

    public double LongestWaitSeconds => _ledger.LongestWaitUntil(_game.Seconds);

    /// <summary>Each stage played: when it was reached and finished, and its longest wait.</summary>
    internal IEnumerable<Diary.StageTimes> StageTimes => _diary.Stages;

    /// <summary>The stage and its progress every few game seconds.</summary>
    internal IReadOnlyList<Diary.Sample> ProgressSamples => _diary.Samples;

    /// <summary>The errands begun, newest last, as "12.3 s: pay Door tile".</summary>
    public IReadOnlyList<string> Trace => _trace;

    private static bool IsInPlay =>
        Loader.IsDone && Singleton<GameManager>.Instance is { IsDestroyed: false, isLoading: false };

    /// <summary>Plays until the condition holds; false if it did not within the game seconds.</summary>
    public bool PlayUntil(Func<bool> condition, double withinSeconds)
    {
        var deadline = _game.Seconds + withinSeconds;
        while (!(IsInPlay && condition()))
        {
            if (_game.Seconds > deadline)
                return false;
            Act();
        }
        // The frame that reached it is the last that the diary sees.
        _diary.Look(PlayedSeconds, purchased: false);
        return true;
    }

    /// <summary>Does what one frame allows: a tap, a push of the stick, or a frame of standing.</summary>
    public void Act()
    {
        if (!IsInPlay)
        {
            _errand = null;
            _game.Step();
            return;
        }
        _controlSince ??= _game.Seconds;
        _diary.Look(PlayedSeconds, purchased: _ledger.Look(_game.Seconds));

        if (_screens.Handle(wantsPanel: _errand?.WhileThere is not null))
            return;
        if (_errand is null || _errand.IsDone())
            Begin(_chores.Next(IsAllowed));
        if (_errand is null)
        {
            _game.Step();
            return;
        }

        if (_standingSince is null)
            Walk(_errand);
        else
            Stand(_errand);
    }

    /// <summary>Forgets the errand under way, as after a restart in the middle of it.</summary>
    public void Forget() => _errand = null;

    private bool IsAllowed(Errand errand) =>
        !_givenUp.TryGetValue(Key(errand), out var at) || _game.Seconds - at > GiveUpSeconds;

    private static string Key(Errand errand) => $"{errand.Name} {errand.Where():0}";

    private void Begin(Errand? errand)
    {
        _errand = errand;
        _standingSince = null;
        _errandStart = _game.Seconds;
        _stepOffTo = null;
        if (errand is null)
            return;
        _trace.Add($"{_game.Seconds:0.0} s: {errand.Name}");

        // A place notices the avatar only as it steps on, so one that the avatar already stands on is stepped off first.
        var away = Zones.Feet - errand.Where();
        if (errand.WhileThere is null && away.OnFloor().Length() < StepOffDistance && IsStandingOn(errand))
            _stepOffTo =
                errand.Where() + (away.LengthSquared() > 0.01f ? away.Normalized() : Vector3.Right) * StepOffDistance;
    }

    private static bool IsStandingOn(Errand errand) => Zones.DistanceTo(errand.Where()) < StepOffDistance;

    private void Walk(Errand errand)
    {
        if (_game.Seconds - _errandStart > Errand.WalkSeconds)
        {
            GiveUp(errand);
            return;
        }
        if (_stepOffTo is { } away)
        {
            if (!_game.SteerTowards(away, PlacesToWalkRound(away)))
                _stepOffTo = null;
            return;
        }
        var goal = errand.Where();
        if (!_game.SteerTowards(goal, PlacesToWalkRound(goal)))
            _standingSince = _game.Seconds;
    }

    /// <summary>
    /// Places that would take or give something on contact, so that the way to anywhere else goes round them: tiles
    /// for sale take money, and stacks and bins take or give what is carried.
    /// </summary>
    private static List<Bounds> PlacesToWalkRound(Vector3 goal) =>
        [
            .. Shopping
                .TilesForSale()
                .Cast<Component>()
                .Concat(Errands.HandsEmpty ? [] : Chores.PlacesThatTake())
                .Concat(Chores.PlacesThatGive())
                .Select(place => Patch(place.Object.Get<TriggerBox>()!))
                .Where(box => !IsOver(box, goal)),
        ];

    /// <summary>
    /// What the way round keeps its middle clear of. A place that is stepped on notices the feet, which reach less far
    /// than the body, so it counts smaller by the difference and the way round keeps the same margin as elsewhere.
    /// </summary>
    private static Bounds Patch(TriggerBox box)
    {
        var bounds = box.WorldBounds;
        if (!box.NoticesFeet || Zones.Avatar.Object.Get<TriggerBody>() is not { } body)
            return bounds;
        var shorter = new Vector3(body.Radius - body.FootRadius, 0, body.Radius - body.FootRadius);
        return new Bounds(bounds.Min + shorter, bounds.Max - shorter);
    }

    private static bool IsOver(Bounds box, Vector3 point) =>
        point.X >= box.Min.X && point.X <= box.Max.X && point.Z >= box.Min.Z && point.Z <= box.Max.Z;

    private void Stand(Errand errand)
    {
        if (Joystick.Instance is { IsHeld: true })
            _game.Release();
        else
            _game.Step();
        errand.WhileThere?.Invoke();
        if (!errand.IsDone() && _game.Seconds - _standingSince > errand.StandSeconds)
            GiveUp(errand);
    }

    private void GiveUp(Errand errand)
    {
        _givenUp[Key(errand)] = _game.Seconds;
        _errand = null;
    }
}
