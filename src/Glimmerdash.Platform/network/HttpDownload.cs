namespace Glimmerdash.Platform;

/// <summary>An HTTP GET that counts the bytes of the answer as they arrive.</summary>
sealed class HttpDownload : IDownload
{
    const int BufferBytes = 4096;

    readonly CancellationTokenSource giveUp;
    readonly Task transfer;
    long received;

    public HttpDownload(Uri address, TimeSpan timeout)
    {
        giveUp = new CancellationTokenSource(timeout);
        transfer = Task.Run(() => Transfer(address, giveUp.Token));
    }

    public bool IsDone => transfer.IsCompleted;
    public long BytesReceived => Interlocked.Read(ref received);

    public void Dispose() => giveUp.CancelAsync();

    async Task Transfer(Uri address, CancellationToken cancellation)
    {
        // Neither a proxy nor a redirect may carry a request for this machine off it.
        var staysHere = address.IsLoopback;
        using var client = new HttpClient(
            new SocketsHttpHandler { UseProxy = !staysHere, AllowAutoRedirect = !staysHere });
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
            await using var body = await response.Content.ReadAsStreamAsync(cancellation);
            var buffer = new byte[BufferBytes];
            while (await body.ReadAsync(buffer, cancellation) is > 0 and var count)
                Interlocked.Add(ref received, count);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            // What arrived before the failure is the answer.
        }
    }
}
