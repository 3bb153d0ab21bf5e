/*
 * Runs a small HTTP listener on a free loopback port and counts the requests that reach it. The
 * constructor starts listening and leaves Serve running in the background, so Address can be used
 * as soon as the object exists. Serve counts each request, then hands the reply to a separate
 * task. Dispose closes the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velgrith.Workshop;

/// <summary>A backend on the loopback address that answers every request with an empty reward, and counts them.</summary>
public sealed class CountingServer : IDisposable
{
    private static readonly byte[] Reply = Encoding.UTF8.GetBytes("""{"error_code":0,"data":{"reward":{}}}""");

    private readonly HttpListener listener = new();
    /// <summary>
    /// Written by the serving loop and read from other threads, hence the Interlocked and Volatile
    /// access.
    /// </summary>
    private int requests;

    public CountingServer()
    {
        // HttpListener accepts only prefixes that end in a slash.
        Address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public int Requests => Volatile.Read(ref requests);

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending wait throw, so this is the normal way out
                // of the loop.
                return;
            }

            Interlocked.Increment(ref requests);
            // Replying on its own task lets the loop accept the next request during the delay, so
            // overlapping requests are counted as they arrive.
            _ = Task.Run(async () =>
            {
                // As slow as a distant server, so that requests sent without waiting pile up.
                await Task.Delay(50);
                context.Response.ContentType = "application/json";
                await context.Response.OutputStream.WriteAsync(Reply);
                context.Response.Close();
            });
        }
    }

    private static int FreePort()
    {
        // Port 0 asks the system to pick an unused port, which is read before the probe closes on
        // return.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
