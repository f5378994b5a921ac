using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Updraft.Game.Tests.Core.Requests;

/// <summary>
/// A real HTTP server that answers each connection with the next of some raw replies, however broken. Each character is one byte.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>Ends a reply after which the server neither says more nor hangs up.</summary>
    public const string Stall = "<stall>";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> clients = [];

    public LoopbackServer(params string[] replies)
    {
        listener.Start();
        new Thread(() => Serve(replies)) { IsBackground = true }.Start();
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    public List<string> Requests { get; } = [];

    public static string Reply(string body, int status = 200, int? claimedLength = null) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {claimedLength ?? body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        lock (clients)
            clients.ForEach(client => client.Dispose());
    }

    void Serve(string[] replies)
    {
        try
        {
            foreach (string reply in replies)
                Answer(listener.AcceptTcpClient(), reply);
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test has ended before the replies ran out.
        }
    }

    void Answer(TcpClient client, string reply)
    {
        lock (clients)
            clients.Add(client);
        Requests.Add(ReadRequest(new StreamReader(client.GetStream())));
        client.GetStream().Write(Encoding.Latin1.GetBytes(reply.Replace(Stall, "")));
        if (!reply.EndsWith(Stall))
            client.Close();
    }

    static string ReadRequest(StreamReader reader)
    {
        const string LengthHeader = "Content-Length: ";
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);

        var body = new char[int.Parse(head.Find(line => line.StartsWith(LengthHeader))?[LengthHeader.Length..] ?? "0")];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return string.Join('\n', [.. head, new string(body)]);
    }
}
