using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text.Json;

namespace Kilnmere.Siege;

/// <summary>Clients that each come from an address of their own.</summary>
internal static class Players
{
    /// <summary>On Linux the whole of 127.0.0.0/8 is this computer, so each player can have an address.</summary>
    public static IPAddress Address(int block, int index) =>
        new([127, (byte)block, (byte)(index / 250 % 256), (byte)(index % 250 + 1)]);

    public static HttpClient Client(Uri server, IPAddress source, bool keepAlive = true)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            PooledConnectionLifetime = keepAlive ? Timeout.InfiniteTimeSpan : TimeSpan.Zero,
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
                {
                    NoDelay = true,
                };
                try
                {
                    socket.Bind(new IPEndPoint(source, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        return new HttpClient(handler) { BaseAddress = server, Timeout = TimeSpan.FromSeconds(30) };
    }

    /// <summary>Posts one request as the game does, and gives the status with the time it took.</summary>
    public static async Task<(int Status, TimeSpan Took, string Body)> PostAsync(
        HttpClient http,
        string path,
        object body,
        string? token = null
    )
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, path);
            request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, Wire.Json));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
            using var response = await http.SendAsync(request);
            var text = await response.Content.ReadAsStringAsync();
            return ((int)response.StatusCode, clock.Elapsed, text);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return (0, clock.Elapsed, e.Message);
        }
    }

    public static async Task<string?> LogInAsync(HttpClient http)
    {
        var (status, _, body) = await PostAsync(http, Wire.DeviceLogin.Path, new Wire.Device(Secrets.Create()));
        return status == 200 ? JsonSerializer.Deserialize<Session>(body, Wire.Json)!.Token : null;
    }
}
