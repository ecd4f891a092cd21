using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ombrisk.BuildTools;

namespace Ombrisk.Core;

/// <summary>
/// Development builds post every distinct error to a team chat channel, with a picture of the game's view in the
/// message's thread. It is off while the channel, the host or the token is empty.
/// </summary>
public sealed class SlackLogger : IDisposable
{
    public const string MessagePath = "/api/chat.postMessage";
    public const string UploadPath = "/api/files.upload";
    public const string ScreenshotFile = "screen_shot.png";
    public const string ProductName = "Tall Order";

    /// <summary>
    /// The service's answers are small JSON objects that repeat the message they answer, stack trace and all. A longer
    /// one fails its post, as an answer that never ends would otherwise take all the memory there is.
    /// </summary>
    public const int LongestAnswerBytes = 1 << 20;

    private const string NoAnswer = "ERROR";
    private const float WaitBeforeUpload = 2;
    private static readonly string[] LoggedFields = ["ok", "error", "ts"];

    private readonly List<int> reportHashValue = [];
    private readonly List<JsonObject> additionalDataList = [];
    private readonly string os = "aos";
    private readonly ConcurrentQueue<(string Condition, string StackTrace)> _pending = new();
    private readonly Component _host;
    private readonly HttpClient _http;
    private readonly Lock _lifetime = new();
    private bool _disposed;
    private bool? _enabled;
    private volatile bool _refusedHost;
    private bool _pictureFailed;

    /// <summary>The reports run as routines on the host, which should outlive scenes.</summary>
    public SlackLogger(Component host, HttpMessageHandler? handler = null)
    {
        _host = host;
        // A redirect would carry the token to whatever host it names, so it counts as a failed post.
#pragma warning disable CA2000 // The client owns the handler and disposes it with itself.
        _http = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false }, disposeHandler: true)
#pragma warning restore CA2000
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };
        host.StartRoutine(TakeReports());
    }

    /// <summary>A chat service that never answers must not hold a report for long.</summary>
    public static TimeSpan RequestTimeout
    {
        get => PerRun<Limits>.Value.RequestTimeout;
        set => PerRun<Limits>.Value.RequestTimeout = value;
    }

    public void SetupAdditionalData(string title, string contents) =>
        additionalDataList.Add(Attachment("5040ff", title, contents));

    /// <summary>Once for each distinct stack trace in a run. Safe to call from any thread.</summary>
    public void SendToRemote(string condition, string stackTrace)
    {
        lock (reportHashValue)
        {
            _enabled ??= IsConfigured();
            if (_enabled == false)
                return;
            // Only exceptions carry a stack trace here; plain error lines are told apart by their text.
            var h = (stackTrace.Length > 0 ? stackTrace : condition).GetHashCode();
            if (reportHashValue.Contains(h))
                return;
            reportHashValue.Add(h);
        }
        _pending.Enqueue((condition, stackTrace));
    }

    private bool IsConfigured()
    {
        if (BuildSetting.SLACK.Length == 0 || BuildSetting.SLACK_TOKEN.Length == 0)
            return false;
        // Anything else would send the token in the clear, or to nowhere.
        _refusedHost = !IsSafeHost(BuildSetting.SLACK_HOST);
        return !_refusedHost;
    }

    private static bool IsSafeHost(string host) =>
        Uri.TryCreate(host, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    private static JsonObject Attachment(string color, string title, string text) =>
        new()
        {
            ["color"] = color,
            ["title"] = title,
            ["text"] = text,
        };

    private static string IconEmoji => ":" + BuildSetting.CODE + ":";

    private static Uri Endpoint(string path) => new(BuildSetting.SLACK_HOST.TrimEnd('/') + path);

    internal static string MessageText(string os, string version) =>
        "Exception Occured : " + os + " v" + version + " " + ProductName;

    // Errors may be logged on any thread, but routines start on the main one. What is logged while an error is
    // being logged goes nowhere, so the warning waits for this routine too.
    private Routine TakeReports()
    {
        while (true)
        {
            yield return Wait.Until(() => !_pending.IsEmpty || _refusedHost);
            if (_refusedHost)
            {
                Log.Warning("[SlackLogger] The error reports stay off: their host must be an https address.");
                yield break;
            }
            while (_pending.TryDequeue(out var report))
                _host.StartRoutine(Report(report.Condition, report.StackTrace));
        }
    }

    private Routine Report(string condition, string stackTrace)
    {
        JsonArray attachments =
        [
            Attachment("ff5040", "Exception type", condition),
            Attachment("50ff40", "Callstack", stackTrace),
            .. additionalDataList.Select(data => data.DeepClone()),
        ];
        var form = new FormUrlEncodedContent([
            new("token", BuildSetting.SLACK_TOKEN),
            new("channel", BuildSetting.SLACK),
            new("text", MessageText(os, Device.Current.AppVersion)),
            new("attachments", attachments.ToJsonString()),
            new("icon_emoji", IconEmoji),
            new("username", ProductName),
        ]);
        var posted = Post(MessagePath, form);
        yield return Wait.Until(() => posted.IsCompleted);

        // Only ever an information line: a report must not report itself.
        var answer = posted.Result;
        Log.Info("[SlackLogger] " + Describe(answer));
        if (answer is not (HttpStatusCode.OK, { Length: > 0 } text))
            yield break;
        var thread = ThreadOf(text);

        yield return Wait.EndOfFrame;
        // A capture that gives nothing must not send the picture of an earlier report.
        if (!TryOnDisk(() => Profile.Current.Folder.Delete(ScreenshotFile)))
            yield break;
        var picture = Device.Current.CapturePng?.Invoke();
        yield return Wait.EndOfFrame;
        if (picture is { Length: > 0 } && !TryOnDisk(() => Profile.Current.Files.Write(ScreenshotFile, picture)))
            yield break;
        yield return Wait.Seconds(WaitBeforeUpload);

        byte[]? file = null;
        if (!TryOnDisk(() => file = Profile.Current.Files.Read(ScreenshotFile)) || file is not { Length: > 0 })
            yield break;
        // The form owns its parts, and Post disposes the form.
#pragma warning disable CA2000
        var upload = new MultipartFormDataContent
        {
            { new StringContent(BuildSetting.SLACK_TOKEN), "token" },
            { new StringContent(thread), "thread_ts" },
            { new StringContent(BuildSetting.SLACK), "channels" },
            { new StringContent(IconEmoji), "icon_emoji" },
            { new StringContent(ProductName), "username" },
        };
        var image = new ByteArrayContent(file);
#pragma warning restore CA2000
        image.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        upload.Add(image, "file", "screenshot.png");
        var uploaded = Post(UploadPath, upload);
        yield return Wait.Until(() => uploaded.IsCompleted);
    }

    /// <summary>
    /// False when the profile's folder failed. The report then goes without its picture, and only the first such
    /// failure of the run is logged, in one line, as a full disk would otherwise end every report with a trace.
    /// </summary>
    private bool TryOnDisk(Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (IOException failure)
        {
            if (!_pictureFailed)
                Log.Info($"[SlackLogger] The reports go without a picture, as it could not be kept: {failure.Message}");
            _pictureFailed = true;
            return false;
        }
    }

    /// <summary>The answer's status, and its text when the post went through; null when no answer came in time.</summary>
    private async Task<(HttpStatusCode Status, string Text)?> Post(string path, HttpContent content)
    {
        try
        {
            using var timeout = new CancellationTokenSource(RequestTimeout);
            using var response = await _http.PostAsync(Endpoint(path), content, timeout.Token).ConfigureAwait(false);
            return response.StatusCode == HttpStatusCode.OK
                ? (response.StatusCode, await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false))
                : (response.StatusCode, "");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // A post that the end of the run cut short fails after the run is gone, and the log it would write to
            // is the next run's.
            lock (_lifetime)
            {
                if (!_disposed)
                    Log.Warning("[SlackLogger] " + exception.GetType().Name);
            }
            return null;
        }
        finally
        {
            content.Dispose();
        }
    }

    // The answer repeats the whole message, stack trace and all; the status and these fields tell how the post went.
    private static string Describe((HttpStatusCode Status, string Text)? answer)
    {
        if (answer is not var (status, text))
            return NoAnswer;
        var json = ObjectIn(text);
        var fields = LoggedFields.Where(name => json?[name] is JsonValue).Select(name => $" {name}: {json![name]}");
        return (int)status + string.Concat(fields);
    }

    private static JsonObject? ObjectIn(string text)
    {
        try
        {
            return text.Length > 0 ? JsonNode.Parse(text) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string ThreadOf(string answer) =>
        ObjectIn(answer)?["ts"] is JsonValue ts && ts.TryGetValue<string>(out var thread) ? thread : "";

    /// <summary>
    /// Closes the connections to the chat service. A report still under way ends with its run, and says nothing more.
    /// </summary>
    public void Dispose()
    {
        // Taken before the connections close, so that a failing post either logs while its run lasts, or not at all.
        lock (_lifetime)
            _disposed = true;
        _http.Dispose();
    }

    private sealed class Limits
    {
        public TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    }
}
