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

    /// <summary>
    /// Whether the server answers a request on the connection, rather than closing it unanswered. The whole answer is
    /// read, however the network cuts it up, so that its last piece is not taken for the answer to the next request.
    /// </summary>
    private static async Task<bool> AnswersAsync(Socket socket)
    {
        try
        {
            await socket.SendAsync(TimeRequest);
            var reply = new StringBuilder();
            var buffer = new byte[1024];
            while (!Whole(reply.ToString()))
            {
                var read = await socket.ReceiveAsync(buffer);
                if (read == 0)
                    break;

                reply.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }

            var text = reply.ToString();
            return Whole(text) && text.StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>An answer with all its headers and all its body, sent whole or in chunks.</summary>
    private static bool Whole(string reply)
    {
        var end = reply.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
            return false;

        var headers = reply[..end];
        var body = reply[(end + 4)..];
        if (headers.Contains("Transfer-Encoding: chunked", StringComparison.OrdinalIgnoreCase))
            return body.EndsWith("0\r\n\r\n", StringComparison.Ordinal);

        var length = headers
            .Split("\r\n")
            .FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        return length is null
            || body.Length
                >= int.Parse(
                    length["Content-Length:".Length..].Trim(),
                    System.Globalization.CultureInfo.InvariantCulture
                );
    }
}
