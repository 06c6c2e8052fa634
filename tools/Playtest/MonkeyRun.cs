namespace Glimmerdash.Playtest;

/// <summary>Lets a monkey loose, and prints how far it got or the steps that led to a fault.</summary>
static class MonkeyRun
{
    public static int Run(int seed, double minutes)
    {
        var report = Monkey.Run(seed, minutes);
        if (report.Fault is not null)
            Console.WriteLine(string.Join('\n', report.Steps.Append(report.Fault)));
        if (Inspector.Screens.Except(report.Seen).ToList() is [_, ..] unseen)
            Console.WriteLine($"Not seen: {string.Join(", ", unseen)}");

        var faults = report.Fault is null ? 0 : 1;
        Console.WriteLine($"""
            dancers {report.Dancers}
            level {report.Level}
            taps {report.Taps}
            screens_seen {report.Seen.Count}
            faults {faults}
            """);
        return faults;
    }
}
