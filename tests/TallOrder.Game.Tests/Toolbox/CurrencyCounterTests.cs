using System.Numerics;
using Ombrisk.UI;
using TallOrder.Engine.UI;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class CurrencyCounterTests : ToolboxWorld
{
    // The counters' own hooks are static, so these are too; each test begins them anew, so that no counter of an
    // earlier test's world still hears them.
    private static Signal<int> Changed = new();
    private static int _balance;

    public CurrencyCounterTests()
    {
        Changed = new();
        _balance = 0;
    }

    [Fact]
    public void A_gain_counts_up_while_a_loss_shows_at_once_and_only_the_last_counter_animates()
    {
        _balance = 100;
        var (first, firstText) = Counter<Coins>();
        var (last, lastText) = Counter<Coins>();
        Assert.Equal(("100", "100"), (firstText.Text, lastText.Text));
        Assert.Same(last, CurrencyCounter<int>.GetFocusedHUD(typeof(Coins)));

        Changed.Raise(200);
        Changed.Raise(900);
        Assert.Equal(("200", "100"), (firstText.Text, lastText.Text));
        Step(8);
        Assert.InRange(int.Parse(lastText.Text), 130, 170);
        Step(10);
        Assert.Equal("200", lastText.Text);
        Assert.True(last.Taps >= 2 && last.Taps <= 3);

        Changed.Raise(50);
        Assert.Equal("50", lastText.Text);
        CurrencyCounter<int>.RefreshAll(typeof(Coins), 60, force: true);
        Assert.Equal("60", firstText.Text);
    }

    [Fact]
    public void Gains_counting_up_together_are_rounded_as_one_number()
    {
        _balance = 100;
        var (counter, text) = Counter<Coins>();
        counter.Refresh(101, useSkipAnim: false);
        counter.Refresh(102, useSkipAnim: false);
        counter.Refresh(103, useSkipAnim: false);

        var seen = new List<string> { text.Text };
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            if (seen[^1] != text.Text)
                seen.Add(text.Text);
        }
        Assert.Equal(["100", "101", "102", "103"], seen);
    }

    [Fact]
    public void Flying_icons_show_the_counters_icon_or_the_one_set_for_them_and_their_landing_counts()
    {
        _balance = 0;
        var coin = new Sprite("coin", 4, 4, _ => { });
        var gem = new Sprite("gem", 4, 4, _ => { });
        var hud = Scene.Add(Canvas.New("Hud"));
        var text = hud.AddRect("Value", Place.Sized(100, 40)).Add(new Label());
        var effector = hud.AddRect("Effector", Place.Fill())
            .Add(
                new CurrencyEffector
                {
                    _particleCount = 12,
                    _particleOrigin = Icon,
                    _spread_CenterPoint = hud.AddRect("From", Place.Center(0, -200, 10, 10)),
                    _absorb_CenterPoint = hud.AddRect("To", Place.TopLeft(0, 0, 48, 48)),
                }
            );
        var counter = new Coins
        {
            _valueTMP = text,
            _fx = effector,
            _icon = hud.AddRect("Icon", Place.TopLeft(0, 0, 48, 48)).Add(new Image { Sprite = coin }),
        };
        text.Object.Add(counter);

        Changed.Raise(10);
        Step();
        Assert.Equal(8, Flying().Count);
        Assert.All(Flying(), icon => Assert.Equal((coin, new Vector2(48, 48)), (icon.IconSprite, icon.SizeDelta)));
        Step(120);
        Assert.Empty(Flying());
        Assert.Equal("10", text.Text);
        Assert.True(counter.Taps > 0);

        counter.SetFxInfo(gem, new Vector2(20, 20));
        Changed.Raise(12);
        Step();
        Assert.Equal(2, Flying().Count);
        Assert.All(Flying(), icon => Assert.Equal((gem, new Vector2(20, 20)), (icon.IconSprite, icon.SizeDelta)));

        List<CurrencyParticle> Flying() =>
            effector.Object.GetAllInChildren<CurrencyParticle>().FindAll(icon => icon.IsUsed);

        static CurrencyParticle Icon()
        {
            var icon = Rects.New("Icon", Place.Sized(40, 40));
            return icon.Add(new CurrencyParticle { _icon = icon.Add(new Image()), _group = icon.Add(new Group()) });
        }
    }

    [Fact]
    public void The_large_counter_counts_past_what_32_bits_hold()
    {
        var big = BigInteger.Pow(10, 30);
        var text = Scene.Add(Canvas.New("Hud")).AddRect("Value", Place.Sized(100, 40)).Add(new Label());
        var counter = text.Object.Add(new Gems { _valueTMP = text, _useAbsorbFx = false });
        counter.Refresh(big, useSkipAnim: false);
        Step(8);
        var halfway = BigInteger.Parse(text.Text);
        Assert.True(halfway > 0 && halfway < big);
        Step(10);
        Assert.Equal(big.ToString(), text.Text);
    }

    private static (T Counter, Label Text) Counter<T>()
        where T : CurrencyHUDBase, new()
    {
        var text = Scene.Add(Canvas.New("Hud")).AddRect("Value", Place.Sized(100, 40)).Add(new Label());
        var counter = new T { _valueTMP = text };
        text.Object.Add(counter);
        return (counter, text);
    }

    private sealed class Coins : CurrencyHUDBase
    {
        public int Taps;

        protected override void OnFirstFrameHook() { }

        protected override void OnArrive() { }

        protected override void PlayHaptic() => Taps++;

        protected override void RegistEvent(Action<int> callback) => Changed.Add(callback);

        protected override void UnregistEvent(Action<int> callback) => Changed.Remove(callback);

        protected override int GetCurrencyValue_FromUserData() => _balance;
    }

    private sealed class Gems : CurrencyHUDBase_BigInt
    {
        protected override void OnFirstFrameHook() { }

        protected override void OnArrive() { }

        protected override void PlayHaptic() { }

        protected override void RegistEvent(Action<BigInteger> callback) { }

        protected override void UnregistEvent(Action<BigInteger> callback) { }

        protected override BigInteger GetCurrencyValue_FromUserData() => 0;
    }
}
