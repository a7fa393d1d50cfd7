using System.Net;
using System.Net.Sockets;
using System.Text;

namespace QHelper.Tests;

/// <summary>An HTTP server on the loopback address, which answers only when it is told to.</summary>
public sealed class Webhook : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public Webhook()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/hooks/secret";
    }

    public string Address { get; }

    /// <summary>Takes the next request, and answers it with a status.</summary>
    public (List<string> Head, string Body) Answer(int status)
    {
        Assert.True(_listener.Server.Poll(Patience, SelectMode.SelectRead), "Nothing was posted.");
        using var client = _listener.AcceptTcpClient();
        client.ReceiveTimeout = (int)Patience.TotalMilliseconds;

        // In this encoding a character is a byte, which is what the length counts.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is [_, ..] line)
            head.Add(line);
        var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(' ')[1])];
        reader.ReadBlock(body);

        client.Client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nLocation: /\r\nContent-Length: 0\r\n\r\n"));
        return (head, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public void Dispose() => _listener.Dispose();
}
