using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ombrisk.BuildTools;
using Ombrisk.Core;
using TallOrder.Game.Tests.Framework;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class ErrorReporterTests
{
    private const string Channel = "C0TEST";
    private const string Token = "xoxb-0000000000-0000000000000-abcdefghijklmnopqrstuvwx";
    private const string NoHost = "http://127.0.0.1";
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(10);
    private static readonly byte[] Picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];

    [Fact]
    public void Each_distinct_error_is_posted_once_with_a_picture_of_the_view_in_its_thread()
    {
        // The service's answer repeats the message it was sent.
        using var chat = new LoopbackChat(path =>
            (HttpStatusCode.OK, """{"ok":true,"ts":"17.5","message":{"text":"InvalidOperationException: Boom"}}""")
        );
        using var game = StartReporting(chat.Host);

        var boom = Thrown(() => throw new InvalidOperationException("Boom"));
        Log.Exception(boom);
        Log.Exception(boom);
        Log.Exception(Thrown(() => Fail("Boom")));
        StepUntil(game, () => chat.Posts.Count(post => post.Path == SlackLogger.UploadPath) == 2);
        game.Run(3);

        var messages = chat.Posts.Where(post => post.Path == SlackLogger.MessagePath).ToList();
        Assert.Equal(2, messages.Count);
        var form = messages[0].Form;
        Assert.Equal(["token", "channel", "text", "attachments", "icon_emoji", "username"], form.Keys);
        Assert.Equal(
            (Token, Channel, "Exception Occured : aos v1.4.0 Tall Order", ":tall_order:"),
            (form["token"], form["channel"], form["text"], form["icon_emoji"])
        );
        var attachments = JsonNode.Parse(form["attachments"])!.AsArray();
        Assert.Equal(
            ["Exception type", "Callstack", "Device Name", "Device Model", "Operating System"],
            attachments.Select(attachment => (string)attachment!["title"]!)
        );
        Assert.Equal("InvalidOperationException: Boom", (string)attachments[0]!["text"]!);
        Assert.Equal("ff5040", (string)attachments[0]!["color"]!);

        var upload = chat.Posts.First(post => post.Path == SlackLogger.UploadPath);
        Assert.StartsWith("multipart/form-data", upload.ContentType);
        Assert.Contains("name=thread_ts\r\n\r\n17.5\r\n", upload.Text);
        Assert.Contains("filename=screenshot.png", upload.Text);
        Assert.Contains("Content-Type: image/png", upload.Text);
        Assert.True(upload.Body.AsSpan().IndexOf(Picture) >= 0);
        Assert.Equal(Picture, Profile.Current.Files.Read(SlackLogger.ScreenshotFile));
        Assert.DoesNotContain(game.Log, line => line.Message.Contains(Token));
        Assert.Equal(
            ["[SlackLogger] 200 ok: true ts: 17.5"],
            game.Log.Where(line => line.Message.StartsWith("[SlackLogger]")).Select(line => line.Message).Distinct()
        );
    }

    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "down")]
    [InlineData(HttpStatusCode.OK, "")]
    [InlineData(HttpStatusCode.TemporaryRedirect, "")]
    [InlineData(HttpStatusCode.PermanentRedirect, "")]
    public void A_failed_empty_or_redirected_answer_sends_no_picture_and_reports_nothing_more(
        HttpStatusCode status,
        string body
    )
    {
        using var elsewhere = new LoopbackChat(path => (HttpStatusCode.OK, """{"ok":true,"ts":"17.5"}"""));
        using var chat = new LoopbackChat(path => (status, body), redirectTo: elsewhere.Host);
        using var game = StartReporting(chat.Host);

        Log.Exception(Thrown(() => throw new InvalidOperationException("Boom")));
        StepUntil(
            game,
            () => game.Log.Any(line => line.Level == LogLevel.Info && line.Message.StartsWith("[SlackLogger] "))
        );
        game.Run(5);

        Assert.Empty(elsewhere.Posts);
        Assert.Equal(SlackLogger.MessagePath, Assert.Single(chat.Posts).Path);
        Assert.Contains(game.Log, line => line.Message == $"[SlackLogger] {(int)status}");
        Assert.Null(Profile.Current.Files.Read(SlackLogger.ScreenshotFile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_capture_that_gives_nothing_or_cannot_be_kept_sends_no_earlier_picture(bool isDiskFailing)
    {
        using var chat = new LoopbackChat(path => (HttpStatusCode.OK, """{"ok":true,"ts":"17.5"}"""));
        using var game = StartReporting(chat.Host, capture: isDiskFailing ? null : () => []);
        Profile.Current.Files.Write(SlackLogger.ScreenshotFile, Picture);
        if (isDiskFailing)
            ((MemoryFileSystem)game.ProfileFolder).Fails = (_, name) => name.StartsWith(SlackLogger.ScreenshotFile);

        Log.Exception(Thrown(() => throw new InvalidOperationException("Boom")));
        Log.Exception(Thrown(() => Fail("Boom again")));
        StepUntil(game, () => game.Log.Count(line => line.Message.StartsWith("[SlackLogger] 200")) == 2);
        game.Run(3);

        Assert.All(chat.Posts, post => Assert.Equal(SlackLogger.MessagePath, post.Path));
        Assert.Equal(2, chat.Posts.Count);
        Assert.Equal(
            isDiskFailing ? 1 : 0,
            game.Log.Count(line => line.Message.StartsWith("[SlackLogger] The reports go without a picture"))
        );
        if (!isDiskFailing)
            Assert.Null(Profile.Current.Files.Read(SlackLogger.ScreenshotFile));
    }

    [Fact]
    public void A_chat_service_that_never_answers_holds_up_neither_the_game_nor_later_reports()
    {
        using var chat = new LoopbackChat(path => null);
        using var game = StartReporting(chat.Host);
        SlackLogger.RequestTimeout = TimeSpan.FromMilliseconds(300);

        Log.Exception(Thrown(() => throw new InvalidOperationException("Boom")));
        StepUntil(game, () => chat.Posts.Count == 1);
        Log.Exception(Thrown(() => Fail("Boom again")));
        var framesBefore = Clock.Frame;
        StepUntil(game, () => game.Log.Count(line => line.Message == "[SlackLogger] ERROR") == 2);
        Assert.True(Clock.Frame > framesBefore + 1);
        game.Run(5);

        Assert.Equal(2, chat.Posts.Count);
        Assert.Equal(
            2,
            game.Log.Count(line => line is { Level: LogLevel.Warning, Message: "[SlackLogger] TaskCanceledException" })
        );
    }

    [Fact]
    public void An_answer_that_never_ends_is_cut_off_soon_and_fails_its_post()
    {
        using var chat = new LoopbackChat(
            path => (HttpStatusCode.OK, """{"ok":true,"ts":"17.5","message":{"text":"Boom"""),
            isEndless: true
        );
        using var game = StartReporting(chat.Host);

        Log.Exception(Thrown(() => throw new InvalidOperationException("Boom")));
        StepUntil(
            game,
            () => chat.EndlessBytesSent >= 0 && game.Log.Any(line => line.Message == "[SlackLogger] ERROR")
        );
        game.Run(5);

        Assert.Equal(SlackLogger.MessagePath, Assert.Single(chat.Posts).Path);
        // On top of what the reporter read come the few megabytes that the sockets between hold.
        Assert.InRange(chat.EndlessBytesSent, SlackLogger.LongestAnswerBytes, 64L * SlackLogger.LongestAnswerBytes);
        Assert.Contains(
            game.Log,
            line => line is { Level: LogLevel.Warning, Message: "[SlackLogger] HttpRequestException" }
        );
    }

    [Fact]
    public void A_report_that_quitting_cuts_short_says_nothing_in_the_next_games_log()
    {
        // A real connection fails as soon as quitting closes it, before or after the next game starts; a held post
        // fails only once the next game runs, which is when the reporter of the game before must stay silent.
        var owner = new ReporterOwner();
        using (
            var quitting = new HeadlessGame(
                Bare.Options with
                {
                    IsDev = true,
                    ProfileFolder = ReportingProfile(NoHost),
                    GameScene = () => [new SceneObject("Reporter").Add(owner).Object],
                }
            )
        )
        {
            quitting.FinishLoading();
            owner.Reporter.SendToRemote("InvalidOperationException: Boom", "at Boom()");
            quitting.RunUntil(() => owner.Posts.Count == 1, withinSeconds: 1);
        }

        using var next = HeadlessGame.Start(Bare.Options with { IsDev = true });
        owner.Posts.Fail();
        next.Run(1);

        Assert.DoesNotContain(next.Log, line => line.Message.StartsWith("[SlackLogger]"));
    }

    [Theory]
    [InlineData(false, Channel, Token, "")]
    [InlineData(true, "", Token, "")]
    [InlineData(true, Channel, "", "")]
    [InlineData(true, Channel, Token, "http://chat.invalid")]
    public void Without_a_development_build_and_every_setting_nothing_is_sent(
        bool isDev,
        string channel,
        string token,
        string host
    )
    {
        using var chat = new LoopbackChat(path => (HttpStatusCode.OK, """{"ts":"1"}"""));
        using var game = StartReporting(host.Length > 0 ? host : chat.Host, isDev, channel, token);

        Log.Exception(Thrown(() => throw new InvalidOperationException("Boom")));
        game.Run(5);

        Assert.Empty(chat.Posts);
        Assert.Equal(
            host.Length > 0,
            game.Log.Any(line => line.Message.Contains("their host must be an https address"))
        );
    }

    [Fact]
    public void The_settings_come_from_the_profiles_file_and_stay_empty_without_a_sound_one()
    {
        using (var game = Bare.Start())
            Assert.Equal(("", "", ""), (BuildSetting.SLACK_HOST, BuildSetting.SLACK_TOKEN, BuildSetting.SLACK));

        var profile = new MemoryFileSystem();
        profile.Write(
            BuildSetting.ErrorReportsFile,
            Encoding.UTF8.GetBytes($$"""{"token": "{{Token}}", "channel": 5}""")
        );
        using (var game = new HeadlessGame(Bare.Options with { IsDev = true, ProfileFolder = profile }))
        {
            game.ExpectError(BuildSetting.ErrorReportsFile + " is ignored");
            game.FinishLoading();
            Assert.Equal(("", "", ""), (BuildSetting.SLACK_HOST, BuildSetting.SLACK_TOKEN, BuildSetting.SLACK));
            Assert.DoesNotContain(game.Log, line => line.Message.Contains(Token));
        }
    }

    private static HeadlessGame StartReporting(
        string host,
        bool isDev = true,
        string channel = Channel,
        string token = Token,
        Func<byte[]>? capture = null
    )
    {
        var game = HeadlessGame.Start(
            Bare.Options with
            {
                IsDev = isDev,
                ProfileFolder = ReportingProfile(host, channel, token),
                BeforeFirstFrame = () =>
                {
                    Device.Current.AppVersion = "1.4.0";
                    Device.Current.CapturePng = capture ?? (() => Picture);
                },
            }
        );
        game.ExpectError("Boom");
        return game;
    }

    private static MemoryFileSystem ReportingProfile(string host, string channel = Channel, string token = Token)
    {
        var profile = new MemoryFileSystem();
        var settings = new Dictionary<string, string>
        {
            ["host"] = host,
            ["token"] = token,
            ["channel"] = channel,
        };
        profile.Write(BuildSetting.ErrorReportsFile, JsonSerializer.SerializeToUtf8Bytes(settings));
        return profile;
    }

    /// <summary>The answers come over a real socket, so this is bounded in real time too.</summary>
    private static void StepUntil(HeadlessGame game, Func<bool> condition)
    {
        // The listener answers on a thread of its own, which no frame count can bound; the limit only turns a hang
        // into a failure, and is far longer than an answer takes.
#pragma warning disable RS0030
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < RealTimeLimit, "The reporter did not get that far in time.");
            game.Step();
        }
#pragma warning restore RS0030
    }

    private static Exception Thrown(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            return exception;
        }
        throw new InvalidOperationException("Nothing was thrown.");
    }

    private static void Fail(string message) => throw new InvalidOperationException(message);

    /// <summary>A reporter on an object of the scene, let go of at quit as the game's own is.</summary>
    private sealed class ReporterOwner : Component
    {
        public HeldPosts Posts { get; } = new();

        public SlackLogger Reporter { get; private set; } = null!;

        protected override void OnCreate() => Reporter = new SlackLogger(this, Posts);

        protected override void OnQuit() => Reporter.Dispose();
    }

    /// <summary>Holds every post, whatever would cancel it, until <see cref="Fail"/> fails them all.</summary>
    private sealed class HeldPosts : HttpMessageHandler
    {
        // Its continuations run within Fail, so the posts have failed, and been handled, once it returns.
        private readonly TaskCompletionSource _failed = new();
        private int _count;

        public int Count => Volatile.Read(ref _count);

        public void Fail() => _failed.SetResult();

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            Interlocked.Increment(ref _count);
            await _failed.Task.ConfigureAwait(false);
            throw new HttpRequestException("The connection was lost.");
        }
    }
}
