namespace Glimmerdash.Engine;

/// <summary>Runs a write on a thread of its own when asked. Requests that pile up meanwhile make one write.</summary>
public sealed class BackgroundWriter : IDisposable
{
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan RestAfterFailure = TimeSpan.FromMilliseconds(500);

    readonly object gate = new();
    readonly Func<bool> tryWrite;
    readonly Thread thread;
    long requested;
    long awaited;
    long attempted;
    bool isClosing;

    /// <param name="tryWrite">Returns false to be tried again.</param>
    public BackgroundWriter(string name, Func<bool> tryWrite)
    {
        this.tryWrite = tryWrite;
        thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
    }

    public void Request()
    {
        lock (gate)
        {
            if (isClosing)
                return;
            // Waking a writer that already has work would only cut its rest short.
            if (requested++ == attempted)
                Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until all that was requested has been written, or has failed once more.</summary>
    public void Flush()
    {
        lock (gate)
        {
            awaited = requested;
            Monitor.PulseAll(gate);
            while (attempted < awaited)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Finishes what was requested, and takes no more.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    void Work()
    {
        while (NextRequest() is { } request)
        {
            var succeeded = tryWrite();
            var restEnds = Environment.TickCount64 + (long)(succeeded ? Rest : RestAfterFailure).TotalMilliseconds;
            lock (gate)
            {
                attempted = request;
                if (!succeeded)
                    Request();
                Monitor.PulseAll(gate);
                while (!isClosing && awaited <= attempted && restEnds - Environment.TickCount64 is > 0 and var left)
                    Monitor.Wait(gate, (int)left);
            }
        }
    }

    long? NextRequest()
    {
        lock (gate)
        {
            while (attempted == requested && !isClosing)
                Monitor.Wait(gate);
            return attempted == requested ? null : requested;
        }
    }
}
