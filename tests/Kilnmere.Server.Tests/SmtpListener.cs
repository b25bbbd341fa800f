using System.Net;
using System.Net.Sockets;
using System.Text;
using MimeKit;

namespace Kilnmere.Server.Tests;

/// <summary>Just enough of an SMTP server to take one mail on loopback.</summary>
internal sealed class SmtpListener : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public SmtpListener()
    {
        listener.Start();
        Settings = new SmtpSettings(new Uri($"smtp://{listener.LocalEndpoint}"), "brewery@example.org");
        Mail = Task.Run(ReceiveAsync);
    }

    public SmtpSettings Settings { get; }

    public Task<MimeMessage> Mail { get; }

    public void Dispose() => listener.Dispose();

    private async Task<MimeMessage> ReceiveAsync()
    {
        using var client = await listener.AcceptTcpClientAsync();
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
