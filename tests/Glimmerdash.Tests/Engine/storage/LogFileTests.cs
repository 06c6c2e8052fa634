/*
 * Checks the engine's log and the BoundedFileWriter by reading back the files they leave in a
 * scratch folder. The writer tests put an obstacle in its way, flush, take the obstacle away and
 * flush again, to see that lines are kept until they can be written.
 */
namespace Glimmerdash.Tests;

/// <summary>The log, and the bounded files under it.</summary>
public sealed class LogFileTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_log_holds_this_run_only_from_its_very_first_line()
    {
        folder.Write("game.log", "the run before\n");
        using (var log = new EngineLog())
        {
            // Logged before there is a file, so the log has to hold the line until WriteTo names
            // one.
            log.Warning("early");
            log.WriteTo(folder.PathOf("game.log"));
            log.Info("late");
        }

        // The pattern is tied to both ends of the file, so a leftover from the run before would
        // fail it, as would a line too many.
        Assert.Matches(@"^[ \d.]+Warning +early\n[ \d.]+Info +late\n$", folder.Read("game.log"));
    }

    [Fact]
    public void Lines_that_a_full_disk_refused_are_written_once_there_is_room()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var disk = new ScratchFolder();
        // On Linux /dev/full can be opened but refuses each write for want of space. Deleting the
        // link later leaves the device alone and frees the name for a plain file.
        var path = File.CreateSymbolicLink(disk.PathOf("full.log"), "/dev/full").FullName;
        using var writer = new BoundedFileWriter(path, maxBytes: 1000, append: true);
        writer.WriteLine("first");
        writer.WriteLine("second");
        writer.Flush();

        File.Delete(path);
        writer.Flush();

        Assert.Equal(["first", "second"], File.ReadAllLines(path));
    }

    [Fact]
    public void A_file_stays_within_its_bound_and_keeps_its_newest_lines_whole()
    {
        using var writer = new BoundedFileWriter(folder.PathOf("lines"), maxBytes: 200, append: true);
        var written = Enumerable.Range(0, 500).Select(number => $"line {number}").ToList();

        written.ForEach(writer.WriteLine);
        writer.Flush();

        var kept = File.ReadAllLines(folder.PathOf("lines"));
        Assert.InRange(folder.Read("lines").Length, 80, 200);
        Assert.Equal(written.TakeLast(kept.Length), kept);
    }

    [Fact]
    public void Lines_wait_out_a_failing_disk()
    {
        // A folder under the file's name makes it impossible to open the file for writing.
        var obstacle = Directory.CreateDirectory(folder.PathOf("lines"));
        using var writer = new BoundedFileWriter(folder.PathOf("lines"), maxBytes: 200, append: true);
        writer.WriteLine("first");
        writer.Flush();

        obstacle.Delete();
        writer.WriteLine("second");
        writer.Flush();

        Assert.Equal("first\nsecond\n", folder.Read("lines"));
    }

    [Fact]
    public void A_new_line_never_joins_one_that_a_kill_cut_short()
    {
        // The text has no line end, as after a kill in mid-write, so the writer must add one
        // before its own first line.
        folder.Write("lines", "cut sho");

        using (var writer = new BoundedFileWriter(folder.PathOf("lines"), maxBytes: 200, append: true))
            writer.WriteLine("whole");

        Assert.Equal("cut sho\nwhole\n", folder.Read("lines"));
    }
}
