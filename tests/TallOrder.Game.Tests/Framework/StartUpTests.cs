using Ombrisk.BuildTools;
using Ombrisk.Core;
using Ombrisk.Statics;
using Ombrisk.Util.STM;
using TallOrder.Engine.UI;
using TallOrder.LocalServices;
using TallOrder.Playtest;
using TallOrder.Services;

namespace TallOrder.Game.Tests.Framework;

public sealed class StartUpTests
{
    /// <summary>
    /// As a latency, infinity means that the answer doesn't come however long the game runs.
    /// </summary>
    private const float Never = float.PositiveInfinity;

    /// <summary>
    /// The rows add up from a base of about 0.3 seconds. The social service costs nothing, even
    /// when silent. The A/B test's start and answer share five seconds, so 4.9 + 3 is cut to 5 and
    /// gives 5.3. The dependency check comes after them with about 15 seconds of its own, so
    /// silence everywhere gives 5 + 15 and a little more, 20.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0.3)]
    [InlineData(Never, 0, 0, 0, 0.3)]
    [InlineData(1, 1, 1, 1, 3.3)]
    [InlineData(0, Never, 0, 0, 5.3)]
    [InlineData(0, 4.9f, 3, 0, 5.3)]
    [InlineData(0, 0, Never, 0, 5.3)]
    [InlineData(0, 0, 0, 16, 15.2)]
    [InlineData(Never, Never, Never, Never, 20.2)]
    public void The_game_scene_is_reached_within_the_budgets_however_late_the_services_are(
        float social,
        float abStart,
        float abAnswer,
        float dependencies,
        double expectedSeconds
    )
    {
        // The fetch stays silent in all rows, so reaching the expected times also shows that
        // start-up doesn't wait for it.
        using var game = new HeadlessGame(
            Bare.Options with
            {
                Services = services =>
                    services with
                    {
                        Social = new LocalSocial { StartLatency = new(social) },
                        ABTest = new LocalABTest { StartLatency = new(abStart), RefreshLatency = new(abAnswer) },
                        RemoteConfig = new LocalRemoteConfig
                        {
                            CheckLatency = new(dependencies),
                            FetchLatency = Latency.Silent,
                        },
                    },
            }
        );

        // RunUntil returns the simulated seconds it took. Being initialized is not yet a change of
        // scene: the index is still 0 here and becomes 1 only after loading has finished.
        Assert.Equal(expectedSeconds, game.RunUntil(() => App.IsInitialized), tolerance: 0.15);
        Assert.Equal(0, Scene.Index);
        game.FinishLoading();
        game.Run(5);
        Assert.Equal(1, Scene.Index);
        Assert.True(DataBase.Initialized);
    }

    [Fact]
    public void The_restaurant_opens_when_no_outside_service_ever_answers()
    {
        using var game = new HeadlessGame(
            new HeadlessOptions
            {
                Services = services =>
                    services with
                    {
                        Social = new LocalSocial { StartLatency = Latency.Silent },
                        ABTest = new LocalABTest { StartLatency = Latency.Silent },
                        RemoteConfig = new LocalRemoteConfig { CheckLatency = Latency.Silent },
                    },
            }
        );
        ((LocalAdMediation)OutsideServices.Current.AdMediation).Behaviour = AdBehaviour.Silent;

        // The same two budgets as above, 5 and 15 seconds, bound the whole load here, with the
        // silent advertisements adding nothing noticeable.
        game.FinishLoading();
        Assert.Equal(20.2, game.Seconds, tolerance: 0.2);
        game.Run(1);
        Assert.False(TallOrder.Flow.Singletons.gameManager.isLoading);
        Assert.Equal(2, User.Stage);
    }

    [Fact]
    public void The_gauge_follows_the_logo_only_grows_and_leaves_when_full()
    {
        using var game = new HeadlessGame(Bare.Options);
        var completions = 0;
        Loader.OnLoadComplete.Add(() => completions++);
        // The loader can be found in the scene only after a first frame.
        game.Step();
        var loader = Scene.Find<Loader>()!;
        var (fullWidth, widths) = (loader._loadingGauge.Size.X, new List<float>());
        // A wait far longer than the load, hosted by App. It must still be running at the end,
        // when the loader has been destroyed, so App's routines can't depend on the loader's life.
        var hosted = App.Coroutine(Ombrisk.Util.CoroutineUtil.WaitForSeconds(60));

        Assert.Equal(2, game.RunUntil(() => loader._bar.Active), tolerance: 0.1);
        Assert.True(loader._loadingMessage.Object.ActiveInHierarchy);
        // The width is taken before each step, so the last sample is what was on screen just
        // before the loader reported that it was done. The limit of 600 samples ends the loop if
        // the gauge gets stuck.
        for (; !Loader.IsDone && widths.Count < 600; game.Step())
            widths.Add(loader._loadingGauge.Size.X);

        Assert.Equal((15, fullWidth), (widths[0], widths[^1]));
        // Comparing with a sorted copy allows equal neighbours, so the gauge may pause but not
        // shrink.
        Assert.Equal(widths.Order(), widths);
        Assert.Equal((1, true, true), (completions, loader.IsDestroyed, hosted.IsRunning));
    }

    /// <summary>
    /// With an advertisement ready the loader is done after about 3 seconds. If none ever comes,
    /// its own timer ends the wait at about 7.
    /// </summary>
    [Theory]
    [InlineData(AdBehaviour.Normal, 3)]
    [InlineData(AdBehaviour.Silent, 7)]
    public void The_gauge_hurries_once_an_interstitial_is_ready_and_never_waits_beyond_its_timer(
        AdBehaviour ads,
        double seconds
    )
    {
        using var game = new HeadlessGame(Bare.Options);
        ((LocalAdMediation)OutsideServices.Current.AdMediation).Behaviour = ads;
        Assert.Equal(seconds, game.RunUntil(() => Loader.IsDone), tolerance: 0.2);
    }

    /// <summary>
    /// The third part is compared as text, not as a number: "1.4.00" quits although it equals zero.
    /// A missing third part or an extra fourth one quits too. A developer's build is let through
    /// with any of these versions, and null keeps the device's own version.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("1.4.0", false, false)]
    [InlineData("1.4", false, true)]
    [InlineData("1.4.2", false, true)]
    [InlineData("1.4.0.1", false, true)]
    [InlineData("1.4.00", false, true)]
    [InlineData("1.4.2", true, false)]
    public void Only_a_release_build_whose_version_is_not_a_b_0_quits(string? version, bool isDev, bool quits)
    {
        using var game = new HeadlessGame(Bare.Options with { IsDev = isDev });
        // Version and listener are both set between construction and the first frame, because the
        // check runs during start-up.
        Device.Current.AppVersion = version ?? Device.Current.AppVersion;
        var events = new List<string>();
        AnalyticsJournal.Recorded.Add(call => events.Add(call.Name));
        game.Run(1);
        // Quitting and the analytics event go together: either both happen or neither does.
        Assert.Equal((quits, quits), (World.IsQuitRequested, events.Contains("invalid_ver")));
    }

    [Fact]
    public void Unavailable_dependencies_are_logged_for_the_crash_reporter_and_start_up_goes_on()
    {
        // Kept in a variable so that the test can ask the same instance afterwards what it was
        // used for.
        var unavailable = new LocalRemoteConfig { Dependencies = DependencyStatus.Unavailable };
        using var game = new HeadlessGame(Bare.Options with { Services = s => s with { RemoteConfig = unavailable } });
        game.ExpectError("Could not resolve all Firebase dependencies Unavailable");
        game.FinishLoading();

        // No keys reached the service after the failed check, and exactly one line went to the
        // crash log.
        Assert.Empty(unavailable.Keys);
        Assert.Single(((LocalCrashLog)OutsideServices.Current.CrashLog).Lines);
    }

    /// <summary>
    /// Four numbers, or a part that isn't a number, give null rather than a partial array.
    /// Attribution is still started in those cases, only without the secret.
    /// </summary>
    [Theory]
    [InlineData("(1, 2, 3, 4, -5)", new long[] { 1, 2, 3, 4, -5 })]
    [InlineData("(1, 2, 3, 4)", null)]
    [InlineData("(1, 2, 3, 4, x)", null)]
    public void Attribution_gets_the_secret_only_if_it_is_five_integers(string secret, long[]? expected)
    {
        var attribution = new LocalAttribution();
        using var game = new HeadlessGame(Bare.Options with { Services = s => s with { Attribution = attribution } });
        // Must be set before the first frame, since attribution is started during the run below.
        BuildSetting.singleton._adjust_secret = secret;
        game.Run(1);
        Assert.Equal(expected, attribution.StartedWith!.AppSecret);
    }

    /// <summary>
    /// The start itself is the first activation. Five seconds away leaves the count at 1, and 5.1
    /// seconds raises it to 2, so the limit itself is excluded.
    /// </summary>
    [Fact]
    public void A_resume_counts_as_an_activation_only_after_more_than_five_seconds()
    {
        using var game = Bare.Start();
        var social = (LocalSocial)OutsideServices.Current.Social;
        foreach (var (secondsAway, activations) in new[] { (5, 1), (5.1, 2) })
        {
            Attention.SetWindowMinimised(true);
            // The clock jumps while the window is minimised, so the whole jump counts as time
            // away.
            game.JumpClock(TimeSpan.FromSeconds(secondsAway));
            Attention.SetWindowMinimised(false);
            Assert.Equal(activations, social.Activations);
        }
    }

    [Fact]
    public void Each_start_replaces_the_notifications_and_a_developers_first_fires_them_in_a_minute()
    {
        // Created outside the Services function, so the same instance serves both starts and would
        // show notifications left over from the first.
        var (notifications, tomorrow) = (new LocalNotifications(), Bare.Options.Clock.AddDays(1));
        using var game = HeadlessGame.Start(
            Bare.Options with
            {
                IsDev = true,
                Services = services => services with { Notifications = notifications },
                BeforeFirstFrame = () =>
                    MobileNotificationRegister.notificationMessageList.Add(new("Hi", "Come", tomorrow)),
            }
        );
        // The message was registered for tomorrow, but a developer's first start brings it forward
        // to a minute after scheduling. The range allows for the time already played.
        Assert.InRange((Assert.Single(notifications.Scheduled).FireTime - Clock.WallNow).TotalSeconds, 50, 60);

        game.Restart();
        // Single proves that the earlier notification is gone, and the time is now the registered
        // one, not a minute ahead.
        Assert.Equal(("game_channel0", "Hi", "Come", tomorrow), Assert.Single(notifications.Scheduled));
    }

    [Fact]
    public void The_player_is_told_when_a_damaged_save_was_replaced_by_the_one_before()
    {
        using var game = Bare.Start();
        // Each value needs a step of its own to be saved separately. The save with 2 then leaves
        // the one with 1 as its predecessor.
        foreach (var money in new[] { 1, 2 })
        {
            Prefs.State.SetInt("Money", money);
            game.Step();
        }
        game.Quit();
        // Damaged only after Quit, so that the running game can't write a good file over it. The
        // text is JSON cut off in the middle.
        game.ProfileFolder.Write("preferences.json", "{\"sta"u8);
        game.ExpectError("preferences.json (the player's progress and the options) is damaged");
        game.Restart();
        game.Run(1);

        var toast = Scene.Find<SimpleToastMessageItemView>()!;
        Assert.Equal((1, 1f), (Prefs.State.GetInt("Money"), toast._canvasGroup.Alpha));
        Assert.Contains("damaged", toast._tmpMessage.Text);
    }

    /// <summary>
    /// This is the rule the other tests rely on: an exception inside a tween surfaces from Run as a
    /// PlaytestException that carries its message.
    /// </summary>
    [Fact]
    public void An_error_that_nobody_expected_fails_the_headless_game()
    {
        using var game = Bare.Start();
        Tweens.After(0.1f, () => throw new InvalidOperationException("Surprise"));
        Assert.Contains("Surprise", Assert.Throws<PlaytestException>(() => game.Run(1)).Message);
    }
}
