/*
 * Checks the shared widgets in a running game: toasts, loading covers, flying currency icons, fast
 * buttons and safe-area fitters. Each test gets its own game and an empty canvas to put widgets
 * on. It then triggers a widget, runs simulated time and compares what is visible at chosen
 * moments. The numbers for places assume the canvas of 720 by 1280 that the test game shows.
 */
using Ombrisk.UI;
using Ombrisk.UI.Util;
using Ombrisk.Util;
using Ombrisk.Util.STM;
using TallOrder.Engine.UI;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Fields are initialized in the order written, and the canvas below needs the scene of a
    /// started game, so this must stay first.
    /// </summary>
    private readonly HeadlessGame _game = Bare.Start();
    private readonly SceneObject _screen = Scene.Add(Canvas.New("Screen"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_toast_replaces_the_last_and_plays_from_the_start()
    {
        SimpleToastMessage.Show("First");
        _game.Run(1);
        var toast = Scene.Find<SimpleToastMessageItemView>()!;
        Assert.Equal(("First", 1, 50), Look());

        SimpleToastMessage.Show("Second");
        // An empty text is ignored and doesn't disturb the toast on show.
        SimpleToastMessage.Show("");
        Assert.Equal(("Second", 0, 0), Look());
        // The toast is still up 2.2 seconds after its start and has faded out, risen to 120, by
        // 2.6.
        _game.Run(2.2);
        Assert.Equal(("Second", 1, 50), Look());
        _game.Run(0.4);
        Assert.Equal(("Second", 0, 120), Look());

        (string, float, float) Look() =>
            (toast._tmpMessage.Text, toast._canvasGroup.Alpha, toast.Object.Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void The_cover_displaces_the_spinner_and_answers_every_request_once()
    {
        var answers = "";
        // With no cover to hide, the answer comes at once.
        SimpleLoading.HideFullOfScreen(() => answers += "0");
        SimpleLoading.ShowPartsOfScreen();
        SimpleLoading.ShowFullOfScreen(() => answers += "A");
        // The spinner is refused while the cover is up, as the check below shows.
        SimpleLoading.ShowPartsOfScreen();
        _game.Run(0.1);
        Assert.Equal(("0", false), (answers, SimpleLoading.IsVisiblePartsOfScreen));

        // Hiding early answers the waiting show request at once, so A is not lost. B follows only
        // when the cover has gone.
        SimpleLoading.HideFullOfScreen(() => answers += "B");
        Assert.Equal("0A", answers);
        _game.Run(1);
        Assert.Equal("0AB", answers);
        // Nothing may be left in the middle of the screen to catch taps.
        Assert.Null(HitTest.At(new Vector2(360, 640)));
    }

    [Fact]
    public void Currency_icons_spread_and_all_arrive_at_the_target_and_the_pool_grows_only_to_its_limit()
    {
        var effector = AddEffector();
        var (arrivals, finished, times) = (0, 0, (0f, 0f));
        effector.OnAbsorbParticle.Add(() => arrivals++);
        effector.Play(4, (shortest, longest) => times = (shortest, longest), onFinishAbsorb: () => finished++);
        // Four of the eight icons are already taken, so only four of the ten asked for can fly.
        effector.Play(10);
        Assert.Equal(8, Flying().Count);

        _game.Run(0.2);
        // The centre is the From rectangle: (360 - 100, 640 - 200) = (260, 440).
        Assert.All(
            Flying(),
            icon => Assert.InRange(icon.Object.Position.AsVector2().DistanceTo(new(260, 440)), 20, 131)
        );
        _game.RunUntil(() => arrivals == 7, withinSeconds: 2);
        Assert.All(
            Flying(),
            icon => Assert.InRange(icon.Object.Position.AsVector2().DistanceTo(new(670, 1230)), 0, 400)
        );
        _game.Run(1);
        // The eight arrivals come from both plays, but the finish callback was given to the first
        // only and runs once, not once per icon.
        Assert.Equal((8, 1, (0.3f, 0.7f)), (arrivals, finished, times));
        Assert.Empty(Flying());

        // The last play looked at the new icons only, up to the last of them, so the next one starts over.
        effector.Play(1);
        Assert.Same(_screen.GetAllInChildren<CurrencyParticle>()[0], Flying().Single());
    }

    [Fact]
    public void An_effector_that_is_switched_off_in_mid_flight_gets_its_icons_back()
    {
        var effector = AddEffector();
        effector.Play(8);
        _game.Run(0.5);
        // Switching the canvas off stops the flight before the icons arrive, so they must be
        // returned at that point or the next play would find none free.
        _screen.Active = false;
        _screen.Active = true;
        Assert.Empty(Flying());
        effector.Play(8);
        Assert.Equal(8, Flying().Count);
    }

    [Fact]
    public void A_fast_button_fires_on_the_press_but_not_twice_in_half_a_second()
    {
        var button = _screen.AddRect("Button", Place.Sized(100, 100)).Add(new FastButton());
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        // The taps come at 0, 0.3 and 0.6 seconds. The second is refused, and the third counts
        // because the half second runs from the last accepted press, not from the refused one.
        foreach (var expected in new[] { 1, 1, 2 })
        {
            _game.Tap(button);
            Assert.Equal(expected, clicks);
            _game.Run(0.3);
        }
    }

    /// <summary>
    /// The unsafe margins are 160 below and 320 above on a height of 1280: 160 / 1280 = 0.125, and
    /// 1 - 320 / 1280 = 0.75. An inner fitter keeps within these, and an outer one covers the strip
    /// beyond them.
    /// </summary>
    [Theory]
    [InlineData(false, AreaType.Vertical, 0.125f, 0.75f)]
    [InlineData(false, AreaType.Top, 0, 0.75f)]
    [InlineData(true, AreaType.Top, 0.75f, 1)]
    [InlineData(true, AreaType.Bottom, 0, 0.125f)]
    public void A_fitter_follows_the_safe_area(bool isOuter, AreaType sides, float bottom, float top)
    {
        var panel = _screen.AddRect("Panel", Place.Fill());
        panel.Add(new SafeAreaFitter { isOuter = isOuter, type = sides });
        // Changed after the fitter was added, so it must notice new margins while running.
        Device.Current.UnsafeMargins = new Insets(20, 160, 20, 320);
        _game.Step();
        Assert.Equal((new Vector2(0, bottom), new Vector2(1, top)), (panel.Rect.AnchorMin, panel.Rect.AnchorMax));
    }

    private List<CurrencyParticle> Flying() =>
        _screen.GetAllInChildren<CurrencyParticle>().FindAll(icon => icon.IsUsed);

    /// <summary>
    /// The pool starts with 3 icons and grows by 2 at a time up to 8. The step at the end lets the
    /// effector set itself up, so callers can play at once.
    /// </summary>
    private CurrencyEffector AddEffector()
    {
        var effector = new CurrencyEffector
        {
            _autoInitOnStart = true,
            _particleCount = 3,
            _autoGenerateCount = 2,
            _autoGenerateMaxCount = 8,
            _particleOrigin = Icon,
            _spread_CenterPoint = _screen.AddRect("From", Place.Center(-100, -200, 10, 10)),
            _absorb_CenterPoint = _screen.AddRect("To", Place.TopRight(0, 0, 100, 100)),
        };
        _screen.AddRect("Effector", Place.Fill()).Add(effector);
        _game.Step();
        return effector;

        static CurrencyParticle Icon()
        {
            var icon = Rects.New("Icon", Place.Sized(40, 40));
            return icon.Add(new CurrencyParticle { _icon = icon.Add(new Image()), _group = icon.Add(new Group()) });
        }
    }
}
