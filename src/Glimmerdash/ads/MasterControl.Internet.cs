/*
 * Answers whether the internet can be used, through a callback that hears true or false.
 * DoFindBestHost pings the hosts in turn and keeps the quickest in bestHost. A check waits, pings
 * that host, and only after a reply tries web downloads, where the first to deliver a byte decides
 * for true. All of it runs as routines that yield each frame, so nothing blocks the game.
 */
namespace Glimmerdash;

// The internet check, and the search for the host that it pings.
public sealed partial class MasterControl
{
    const float CheckDelaySeconds = 2;
    const float PingSeconds = 5;
    const float ProbeSeconds = 5;
    const int EnoughBytes = 2;

    public string[] hosts = [];
    public string bestHost = "";
    public Uri firstWebHost = null!;
    public Uri secondWebHost = null!;
    public Uri timeService = null!;

    public void CheckInternet() => CheckInternet(_ => { }, useWaitingUI: false);

    public void CheckInternet(Action<bool> action, bool useWaitingUI) => Run(DoCheckInternet(action, useWaitingUI));

    public IEnumerator<Wait> DoCheckInternet(Action<bool> action, bool useWaitingUI)
    {
        yield return Wait.RealSeconds(CheckDelaySeconds);
        if (!Game.Services.Network.IsReachable)
        {
            action(false);
            yield break;
        }

        var ping = new TimedPing(bestHost);
        while (ping.IsWaiting)
            yield return Wait.NextFrame;
        var answered = ping.Milliseconds is not null;
        Logger.Log($"IS DONE: {answered} {ping.Milliseconds ?? -1} {bestHost}");
        // A ping reply is not enough for a yes; the downloads have the last word, while silence is
        // a no at once.
        if (answered)
            Run(checkInternetConnection(action, useWaitingUI));
        else
            action(false);
    }

    IEnumerator<Wait> checkInternetConnection(Action<bool> action, bool useWaitingUI)
    {
        (Uri Address, bool HasBudget, string Caption, Action<string> Write)[] probes =
        [
            (firstWebHost, true, "1: ", Logger.Log),
            (secondWebHost, true, "2 : ", Logger.Log),
            (secondWebHost, false, "3 : ", Logger.Log),
            (timeService, false, "4 : ", Log.Info),
        ];
        foreach (var (address, hasBudget, caption, write) in probes)
        {
            // Disposed before the next probe starts, or when the routine ends after a success.
            using var download = Game.Services.Network.Get(address);
            var budget = ProbeSeconds;
            // A probe with a budget stops at 2 bytes or after 5 seconds of frame time; one without
            // waits until the download is done. The second host is therefore tried twice, first
            // briefly and then to the end.
            while (!download.IsDone && (!hasBudget || (budget > 0 && download.BytesReceived < EnoughBytes)))
            {
                budget -= Time.Delta;
                yield return Wait.NextFrame;
            }
            var bytes = download.BytesReceived;
            write(caption + bytes);
            // One byte is enough here, even if the budget ran out before the second came.
            if (bytes > 0)
            {
                action(true);
                yield break;
            }
        }
        action(false);
    }

    IEnumerator<Wait> DoFindBestHost()
    {
        var bestTime = int.MaxValue;
        foreach (var host in hosts)
        {
            var ping = new TimedPing(host);
            while (ping.IsWaiting)
                yield return Wait.NextFrame;
            // Only a strictly shorter time wins, so with 40, 25 and 25 ms the second host stays.
            // bestHost changes during the search, so a check made meanwhile uses the best so far;
            // if no host replies it keeps its value.
            if (ping.Milliseconds is { } time && time < bestTime)
                (bestTime, bestHost) = (time, host);
        }
        Logger.Log($"Ping Host: {bestHost}");
    }

    /// <summary>A ping that is given up on after a few real seconds.</summary>
    sealed class TimedPing(string address)
    {
        readonly Task<int?> reply = Game.Services.Network.Ping(address);
        /// <summary>
        /// The ping starts on construction, and its deadline is in real time, so a stopped time
        /// scale cannot prolong it.
        /// </summary>
        readonly double deadline = Time.RealElapsed + PingSeconds;

        public bool IsWaiting => !reply.IsCompleted && Time.RealElapsed < deadline;

        /// <summary>
        /// Null covers a ping that failed, got no reply or is still running; Result is read only
        /// after completion, so it cannot block.
        /// </summary>
        public int? Milliseconds => reply.IsCompletedSuccessfully ? reply.Result : null;
    }
}
