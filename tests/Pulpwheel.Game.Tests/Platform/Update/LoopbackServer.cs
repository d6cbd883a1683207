/*
 * Lets tests make real HTTP requests without leaving the machine. The constructor picks a port,
 * starts the listener and runs the parameterless Serve as a background accept loop; the other
 * Serve overloads fill the route table, which may change while requests arrive. Answer notes each
 * request and replies from the table, and Dispose ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Pulpwheel.Game.Tests.Platform.Update;

/// <summary>A real HTTP server on 127.0.0.1 that answers from a table of paths and notes every request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, Func<HttpListenerResponse, Task>> _routes = new();
    private readonly Task _loop;

    public LoopbackServer()
    {
        // Port 0 makes the system choose a free port. HttpListener needs a concrete number in its
        // prefix, so the probe finds one and is stopped to release it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Base = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(Base);
        _listener.Start();
        _loop = Task.Run(Serve);
    }

    public string Base { get; }

    public ConcurrentQueue<string> Requests { get; } = new();

    public void Serve(string path, byte[] body) =>
        _routes[path] = async r =>
        {
            // The length has to be set before the first body byte, because writing sends the
            // headers.
            r.ContentLength64 = body.Length;
            await r.OutputStream.WriteAsync(body);
        };

    public void Serve(string path, string body) => Serve(path, System.Text.Encoding.UTF8.GetBytes(body));

    /// <summary>Answers with a custom writer: a slow drip, an endless body.</summary>
    public void Serve(string path, Func<HttpListenerResponse, Task> answer) => _routes[path] = answer;

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Stopping the listener makes this pending call throw, which is the normal way out
                // of the loop.
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a slow or endless answer does not keep other requests waiting.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        // The path starts with a slash and leaves out the query string, so routes must be
        // registered in that form. It is noted before the lookup, so requests answered with 404
        // are listed too.
        var path = context.Request.Url!.AbsolutePath;
        Requests.Enqueue(path);
        var response = context.Response;
        try
        {
            if (_routes.TryGetValue(path, out var answer))
                await answer(response);
            else
                response.StatusCode = 404;
            response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client gave up (a limit was hit): nothing more to send.
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
        // Waits at most two seconds for the accept loop; answers still being written are not
        // waited for.
        _loop.Wait(TimeSpan.FromSeconds(2));
    }
}
