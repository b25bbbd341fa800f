using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;
using MimeKit;

namespace Kilnmere.Server.Tests;

/// <summary>Just enough of an SMTP server to take mail on loopback, one mail at a time.</summary>
internal sealed class SmtpListener : IDisposable
{
    // A failing test waits no longer than this for a mail that never comes.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Channel<MimeMessage> received = Channel.CreateUnbounded<MimeMessage>();

    public SmtpListener()
    {
        listener.Start();
        Settings = new SmtpSettings(new Uri($"smtp://{listener.LocalEndpoint}"), "brewery@example.org");
        _ = Task.Run(ServeAsync);
    }

    public SmtpSettings Settings { get; }

    /// <summary>The first mail.</summary>
    public Task<MimeMessage> Mail => field ??= NextMail();

    /// <summary>The mails that came and have not been taken yet.</summary>
    public int Waiting => received.Reader.Count;

    /// <summary>Takes the next mail, in the order they came.</summary>
    public Task<MimeMessage> NextMail() => received.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    public void Dispose() => listener.Dispose();

    private async Task ServeAsync()
    {
        try
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                received.Writer.TryWrite(await ReceiveAsync(client));
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or IOException)
        {
            received.Writer.TryComplete();
        }
    }

    private static async Task<MimeMessage> ReceiveAsync(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var mail = new StringBuilder();

        await writer.WriteLineAsync("220 ready");
        while (await reader.ReadLineAsync() is { } command and not "QUIT")
        {
            if (command == "DATA")
            {
                await writer.WriteLineAsync("354 go on");
                while (await reader.ReadLineAsync() is { } line and not ".")
                    mail.AppendLine(line);
            }

            await writer.WriteLineAsync("250 ok");
        }

        await writer.WriteLineAsync("221 bye");
        return await MimeMessage.LoadAsync(new MemoryStream(Encoding.UTF8.GetBytes(mail.ToString())));
    }
}
