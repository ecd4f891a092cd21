using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TallOrder.Game.Tests.Toolbox;

/// <summary>A chat service on the loopback address that records every post and answers as it is told.</summary>
internal sealed class LoopbackChat : IDisposable
{
    private const int FillerBytes = 64 * 1024;

    /// <summary>Ports tried before giving up, should other programs keep taking the free one first.</summary>
    private const int PortsTried = 5;

    private readonly HttpListener _listener;
    private readonly Func<string, (HttpStatusCode Status, string Body)?> _answer;
    private readonly string? _redirectTo;
    private readonly bool _isEndless;
    private long _endlessBytesSent = -1;

    /// <param name="answer">From the request's path; null leaves the request unanswered.</param>
    /// <param name="redirectTo">A host that every answer names as the place to go, under the request's path.</param>
    /// <param name="isEndless">Every answer goes on after its text until the asker hangs up.</param>
    public LoopbackChat(
        Func<string, (HttpStatusCode, string)?> answer,
        string? redirectTo = null,
        bool isEndless = false
    )
    {
        _answer = answer;
        _redirectTo = redirectTo;
        _isEndless = isEndless;
        (_listener, Host) = Listen();
        _ = Task.Run(Serve);
    }

    public string Host { get; }

    public ConcurrentQueue<Post> Posts { get; } = new();

    /// <summary>What the last endless answer had sent when its asker hung up; -1 until one has.</summary>
    public long EndlessBytesSent => Interlocked.Read(ref _endlessBytesSent);

    public void Dispose() => _listener.Close();

    /// <summary>
    /// Listens on a port that was free a moment before. The listener cannot ask for any free port itself, so another
    /// program may take that one in between; then it takes the next that is free.
    /// </summary>
    private static (HttpListener Listener, string Host) Listen()
    {
        for (var tried = 1; ; tried++)
        {
            var host = $"http://127.0.0.1:{FreePort()}";
            var listener = new HttpListener { Prefixes = { host + "/" } };
            try
            {
                listener.Start();
                return (listener, host);
            }
            catch (HttpListenerException) when (tried < PortsTried)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            var path = context.Request.Url!.AbsolutePath;
            Posts.Enqueue(new Post(path, context.Request.ContentType ?? "", body.ToArray()));
            if (_answer(path) is not var (status, text))
                continue;
            context.Response.StatusCode = (int)status;
            if (_redirectTo is not null)
                context.Response.RedirectLocation = _redirectTo + path;
            await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(text));
            if (_isEndless)
                await AnswerWithoutEnd(context.Response);
            else
                context.Response.Close();
        }
    }

    private async Task AnswerWithoutEnd(HttpListenerResponse response)
    {
        var filler = new byte[FillerBytes];
        Array.Fill(filler, (byte)'x');
        var sent = 0L;
        try
        {
            while (true)
            {
                await response.OutputStream.WriteAsync(filler);
                sent += filler.Length;
            }
        }
        catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
        {
            response.Abort();
            Interlocked.Exchange(ref _endlessBytesSent, sent);
        }
    }

    public sealed record Post(string Path, string ContentType, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);

        /// <summary>The fields of a URL-encoded form.</summary>
        public Dictionary<string, string> Form =>
            Text.Split('&')
                .Select(pair => pair.Split('='))
                .ToDictionary(pair => WebUtility.UrlDecode(pair[0]), pair => WebUtility.UrlDecode(pair[1]));
    }
}
