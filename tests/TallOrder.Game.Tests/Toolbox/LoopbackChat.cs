using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TallOrder.Game.Tests.Toolbox;

/// <summary>A chat service on the loopback address that records every post and answers as it is told.</summary>
internal sealed class LoopbackChat : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<string, (HttpStatusCode Status, string Body)?> _answer;
    private readonly string? _redirectTo;

    /// <param name="answer">From the request's path; null leaves the request unanswered.</param>
    /// <param name="redirectTo">A host that every answer names as the place to go, under the request's path.</param>
    public LoopbackChat(Func<string, (HttpStatusCode, string)?> answer, string? redirectTo = null)
    {
        _answer = answer;
        _redirectTo = redirectTo;
        Host = $"http://127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add(Host + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Host { get; }

    public ConcurrentQueue<Post> Posts { get; } = new();

    public void Dispose() => _listener.Close();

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
            context.Response.Close();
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
