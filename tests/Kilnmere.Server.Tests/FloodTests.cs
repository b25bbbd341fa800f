using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Kilnmere.Server.Tests;

public sealed class FloodTests : ServerFixture
{
    private static readonly byte[] TimeRequest = Encoding.ASCII.GetBytes(
        $"POST /{Wire.Time.Path} HTTP/1.1\r\nHost: a\r\nContent-Type: application/json\r\nContent-Length: 2\r\n\r\n{{}}"
    );

    [Fact]
    public async Task Connections_beyond_the_caps_are_closed_and_counted_in_one_line()
    {
        var time = new FakeTimeProvider();
        var url = await StartServer(
            with: settings => settings with { MaxConnections = 4, ConnectionsPerAddress = 2 },
            time: time
        );

        // A proxy on this computer speaks for many players, so only the total bounds it. Once the total is reached,
        // a newcomer takes the place of the oldest connection of an address that holds at least two more than it.
        (string From, bool Admitted)[] cases =
        [
            ("127.0.0.2", true),
            ("127.0.0.2", true),
            ("127.0.0.2", false),
            ("127.0.0.1", true),
            ("127.0.0.3", true),
            ("127.0.0.4", true),
            ("127.0.0.1", false),
            ("127.0.0.3", false),
        ];
        var held = new List<Socket>();
        foreach (var (from, admitted) in cases)
        {
            var socket = await ConnectAsync(url, from);
            held.Add(socket);
            Assert.Equal((from, admitted), (from, await AnswersAsync(socket)));
        }

        var stillAnswering = new List<bool>();
        foreach (var index in new[] { 0, 1, 3, 4, 5 })
            stillAnswering.Add(await AnswersAsync(held[index]));
        Assert.Equal([false, true, true, true, true], stillAnswering);
        Assert.DoesNotContain(ServerLog, line => line.Contains("Refused"));
        time.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(
            "Refused 3 connections and closed 1 from the addresses that held the most in 5 s; 4 are open, of at most 4, and 2 from one address.",
            Assert.Single(ServerLog, line => line.Contains("Refused"))
        );
        held.ForEach(socket => socket.Dispose());
    }

    private static async Task<Socket> ConnectAsync(Uri server, string from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await socket.ConnectAsync(IPAddress.Loopback, server.Port);
        return socket;
    }

    /// <summary>Whether the server answers a request on the connection, rather than closing it unanswered.</summary>
    private static async Task<bool> AnswersAsync(Socket socket)
    {
        try
        {
            await socket.SendAsync(TimeRequest);
            var reply = new byte[1024];
            var read = await socket.ReceiveAsync(reply);
            return Encoding.ASCII.GetString(reply, 0, read).StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
