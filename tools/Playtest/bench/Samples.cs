/*
 * Collects how long repeated work takes and gives the median, mean and percentiles. Time has to
 * run at least once before these are read, as they throw on an empty list.
 */
using System.Diagnostics;

namespace Glimmerdash.Playtest;

/// <summary>The times that one piece of work took, in milliseconds.</summary>
sealed class Samples
{
    readonly List<double> times = [];

    public double Median => Percentile(50);

    public double Mean => times.Average();

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Sorts at each call and rounds the index down: for 2700 samples the 99th percentile is at
    /// 2699 * 99 / 100 = 2672.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
