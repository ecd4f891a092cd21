using TallOrder.Engine.UI;
using TallOrder.Framework;

namespace TallOrder.Playtest.Monkey;

/// <summary>
/// A careless player: walks anywhere, taps anything, looks away, closes the game or lets it die, and sets the
/// computer's clock to other days. Every choice comes from its own seeded numbers, so a run can be repeated.
/// </summary>
internal sealed class Monkey(HeadlessGame game, int seed)
{
    private const double LongestWalkSeconds = 3;
    private const double LongestAwaySeconds = 20;
    private const double LongestIdleSeconds = 2;
    private const int LongestClockJumpHours = 72;
    private const int EarliestClockJumpHours = -48;

    /// <summary>How often each kind of doing is picked, out of their sum. Taps and walks most, as a player would.</summary>
    private static readonly (Doing Doing, int Weight)[] Choices =
    [
        (Doing.Walk, 30),
        (Doing.Tap, 50),
        (Doing.Idle, 10),
        (Doing.LookAway, 4),
        (Doing.JumpClock, 3),
        (Doing.Restart, 2),
        (Doing.Die, 1),
    ];

    private readonly Random _random = new(seed);

    private enum Doing
    {
        Walk,
        Tap,
        Idle,
        LookAway,
        JumpClock,
        Restart,
        Die,
    }

    public int Doings { get; private set; }

    /// <summary>Does one thing, which takes one frame or more.</summary>
    public void Act()
    {
        Doings++;
        switch (Pick())
        {
            case Doing.Walk:
                Walk(Direction(), Seconds(LongestWalkSeconds));
                break;
            case Doing.Tap:
                game.Tap(Device.Current.ViewSize * new Vector2(_random.NextSingle(), _random.NextSingle()));
                break;
            case Doing.Idle:
                game.Run(Seconds(LongestIdleSeconds));
                break;
            case Doing.LookAway:
                LookAway(minimises: _random.Next(2) == 0, Seconds(LongestAwaySeconds));
                break;
            case Doing.JumpClock:
                game.JumpClock(TimeSpan.FromHours(_random.Next(EarliestClockJumpHours, LongestClockJumpHours + 1)));
                game.Step();
                break;
            case Doing.Restart:
                game.Restart(TimeSpan.FromMinutes(_random.Next(0, 24 * 60)));
                break;
            case Doing.Die:
                // A game that was never quit ends as if its process had been killed.
                game.Launch();
                game.FinishLoading();
                break;
        }
    }

    private Doing Pick()
    {
        var roll = _random.Next(Choices.Sum(choice => choice.Weight));
        foreach (var (doing, weight) in Choices)
        {
            if (roll < weight)
                return doing;
            roll -= weight;
        }
        return Doing.Idle;
    }

    private void Walk(Vector2 direction, double seconds)
    {
        if (Joystick.Instance is null)
        {
            game.Run(seconds);
            return;
        }
        for (var end = game.Seconds + seconds; game.Seconds < end; )
        {
            if (!game.PushStick(direction))
                break;
        }
        game.Release();
    }

    /// <summary>The window loses focus, or is minimised, and comes back as the desktop's loop reports it.</summary>
    private void LookAway(bool minimises, double seconds)
    {
        Input.Cancel();
        Set(minimises, false);
        game.Run(seconds);
        Set(minimises, true);
        game.Step();

        static void Set(bool minimises, bool isBack)
        {
            if (minimises)
                Attention.SetWindowMinimised(!isBack);
            else
                Attention.SetWindowFocused(isBack);
        }
    }

    private Vector2 Direction()
    {
        var angle = _random.NextSingle() * 2 * MathF.PI;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private double Seconds(double longest) => _random.NextDouble() * longest;
}
