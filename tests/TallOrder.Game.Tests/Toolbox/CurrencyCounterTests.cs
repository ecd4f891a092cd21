using System.Numerics;
using Ombrisk.UI;
using TallOrder.Engine.UI;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class CurrencyCounterTests : ToolboxWorld
{
    private static readonly Signal<int> Changed = new();
    private static int _balance;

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
