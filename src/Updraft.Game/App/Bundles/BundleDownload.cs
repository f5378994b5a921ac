namespace Updraft.Game.App.Bundles;

/// <summary>One download, off the main thread. The file appears under its real name only once it is whole and verified.</summary>
sealed class BundleDownload
{
    const int BufferSize = 1 << 16;

    /// <summary>How long the server may stay silent.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    readonly CancellationTokenSource cancellation = new();
    readonly Task task;
    volatile float progress;

    public BundleDownload(Uri address, string path, Action<string> verify) => task = Task.Run(() => Run(address, path, verify));

    /// <summary>From 0 to 1; it stays 0 when the server does not tell the size.</summary>
    public float Progress => progress;

    public bool IsOver => task.IsCompleted;

    public Exception? Failure =>
        task.IsCanceled ? new TimeoutException("The server stopped answering.") : task.Exception?.InnerException;

    /// <summary>Stops it, and waits until it has cleared up.</summary>
    public void Abort()
    {
        cancellation.Cancel();
        Task.WaitAny(task);
    }

    async Task Run(Uri address, string path, Action<string> verify)
    {
        var partial = path + ".part";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            await Fetch(address, partial);
            verify(partial);
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    async Task Fetch(Uri address, string path)
    {
        cancellation.CancelAfter(Patience);
        using var reply = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        reply.EnsureSuccessStatusCode();
        await using var body = await reply.Content.ReadAsStreamAsync(cancellation.Token);
        await using var file = File.Create(path);
        var buffer = new byte[BufferSize];
        while (await body.ReadAsync(buffer, cancellation.Token) is > 0 and var count)
        {
            file.Write(buffer, 0, count);
            progress = (float)file.Position / reply.Content.Headers.ContentLength ?? 0;
            cancellation.CancelAfter(Patience);
        }

        file.Flush(flushToDisk: true);
    }
}
