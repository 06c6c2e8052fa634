using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmerdash.Tests;

/// <summary>A player must never lose a show.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    const string Save = "preferences.json";

    const int PipeBuffer = 1 << 16;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static readonly SaveForm Gold = new SaveForm().Ints("gold");

    readonly ScratchFolder folder = new();
    readonly EngineLog log = new();
    readonly ConcurrentQueue<string> logged = new();

    public PreferenceStoreTests() => log.Written += (_, line) => logged.Enqueue(line);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_under_any_culture()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NegativeSign) = (",", "~");
        CultureInfo.CurrentCulture = commas;
        using (var first = Open())
        {
            first.SetInt("int", int.MinValue);
            first.SetFloat("whole", 2);
            first.SetFloat("tiny", -1.5e-9f);
            first.SetFloat("endless", float.PositiveInfinity);
            first.SetString("record", "{\"name\":\"Zoë\n\"}");
            first.SetInt("deleted", 1);
            first.Delete("deleted");
        }

        using var store = Open();
        Assert.Equal(int.MinValue, store.GetInt("int"));
        Assert.Equal((2f, -1), (store.GetFloat("whole"), store.GetInt("whole", -1)));
        Assert.Equal((-1.5e-9f, float.MaxValue), (store.GetFloat("tiny"), store.GetFloat("endless")));
        Assert.Equal("{\"name\":\"Zoë\n\"}", store.GetString("record"));
        Assert.False(store.Has("deleted"));
    }

    [Fact]
    public void A_kill_leaves_the_end_of_a_frame_from_the_last_second()
    {
        const int FramesPerSecond = 60, Frames = 200;
        var killed = Open();
        for (var frame = 1; frame <= Frames; frame++)
        {
            killed.SetInt("paid", frame);
            killed.SetInt("owned", frame);
            killed.EndFrame(1f / FramesPerSecond);
        }

        killed.SetInt("paid", Frames + 1);
        killed.Abandon();

        using var store = Open();
        Assert.Equal(store.GetInt("paid"), store.GetInt("owned"));
        Assert.InRange(store.GetInt("paid"), Frames - FramesPerSecond, Frames);
    }

    [Fact]
    public void A_value_noted_for_the_snapshot_goes_to_disk_with_the_changes_and_never_alone()
    {
        var snapshots = 0;
        using (var first = Open())
        {
            first.Snapshotting += () => first.SetInt("noted", ++snapshots);
            for (var frame = 0; frame < 120; frame++)
                first.EndFrame(1 / 60f);
            Assert.Equal(0, snapshots);

            first.SetInt("paid", 1);
            for (var frame = 0; frame < 120; frame++)
                first.EndFrame(1 / 60f);
        }

        using var store = Open();
        Assert.Equal((1, 1), (snapshots, store.GetInt("noted")));
    }

    [Fact]
    public void A_change_to_be_saved_soon_survives_a_kill_just_after_its_frame()
    {
        var killed = Open();
        killed.SetInt("gold", 100);
        killed.EndFrame(1);
        killed.SetInt("gold", 150);
        killed.SaveSoon();
        killed.EndFrame(0.01f);
        killed.Abandon();

        using var store = Open();
        Assert.Equal(150, store.GetInt("gold"));
    }

    [Fact]
    public async Task A_disk_that_hangs_holds_up_no_frame()
    {
        using var store = Open();
        var pipe = folder.PathOf("preferences.tmp");
        Assert.Equal(0, MakeFifo(pipe, mode: 0b110_000_000));
        store.SetInt("gold", 5);
        store.SetString("story", new string('a', PipeBuffer));

        // A pipe holds no more than its buffer until it is read, so only a writer of its own lets the frame end.
        var frame = Task.Run(() => store.EndFrame(1));
        var ended = await Task.WhenAny(frame, Task.Delay(TimeSpan.FromSeconds(2))) == frame;
        var written = Task.Run(() => ReadPipe(pipe));

        Assert.True(ended);
        Assert.Contains("\"gold\": 5", await written.WaitAsync(Patience));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 3")]
    [InlineData("[3]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{}")]
    public void A_damaged_file_is_kept_and_the_newest_good_backup_is_loaded(string damage)
    {
        SaveGold(1, 2, 3);
        folder.Write("preferences.damaged-1.json", "earlier");
        folder.Write(Save, damage);

        using var store = Open();

        Assert.Equal(2, store.GetInt("gold"));
        Assert.Equal("earlier", folder.Read("preferences.damaged-1.json"));
        Assert.Equal(damage, folder.Read("preferences.damaged-2.json"));
        Assert.Contains(logged, line => line.Contains("restored from the backup"));
    }

    [Fact]
    public void With_both_recent_files_damaged_the_run_starts_where_the_last_one_did()
    {
        SaveGold(1, 2);
        SaveGold(3, 4, 5);
        folder.Write(Save, "?");
        folder.Write("preferences.previous.json", "?");

        using var store = Open();

        Assert.Equal(2, store.GetInt("gold"));
    }

    [Theory]
    [InlineData(Save, false, null, 3)]
    [InlineData("preferences.previous.json", true, "?", 2)]
    [InlineData("preferences.start.json", false, """{ "gold": "3" }""", 2)]
    public void A_file_that_is_needed_but_cannot_be_read_is_left_as_it_is_and_the_store_does_not_open(
        string file, bool inUse, string? save, int gold)
    {
        SaveGold(1, 2, 3);
        if (save is not null)
            folder.Write(Save, save);
        File.Delete(folder.PathOf("game.lock"));
        var before = Directory.GetFileSystemEntries(folder.Root).Order().ToList();
        var digests = RefusingDisk.FilesIn(folder.Root);
        var disk = new RefusingDisk(name => name == file, inUse: inUse);

        var refused = Assert.Throws<UnreadableSaveException>(
            () => PreferenceStore.Open(folder.Root, log, disk.Read, Gold));

        var reason = RefusingDisk.Reason(folder.PathOf(file), inUse);
        Assert.Equal($"Glimmerdash cannot read its save and has left it untouched: {reason}", refused.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Root).Order());
        Assert.Equal(digests, RefusingDisk.FilesIn(folder.Root));
        using var store = PreferenceStore.Open(folder.Root, log, form: Gold);
        Assert.Equal(gold, store.GetInt("gold"));
    }

    [Theory]
    [InlineData("preferences.previous.json")]
    [InlineData("preferences.start.json")]
    public void A_locked_backup_lets_a_whole_save_play_and_is_left_alone_until_it_reads(string file)
    {
        SaveGold(1, 2, 3);
        var lockedBytes = folder.Read(file);
        var locked = true;

        using var store = PreferenceStore.Open(folder.Root, log, Read, Gold);
        Assert.Equal(3, store.GetInt("gold"));
        store.SetInt("gold", 4);
        store.Flush();

        Assert.Equal(lockedBytes, folder.Read(file));
        Assert.Contains("\"gold\": 4", folder.Read(Save));

        locked = false;
        store.SetInt("gold", 5);
        store.Flush();
        Assert.NotEqual(lockedBytes, folder.Read(file));

        byte[] Read(string path) => locked && Path.GetFileName(path) == file
            ? throw new IOException(RefusingDisk.Reason(path, inUse: true))
            : File.ReadAllBytes(path);
    }

    [Theory]
    [InlineData(Save, true)]
    [InlineData(Save, false)]
    [InlineData("preferences.previous.json", true)]
    public async Task A_pipe_or_a_folder_in_place_of_a_needed_file_stops_the_store_at_once_and_is_left_alone(
        string file, bool isPipe)
    {
        SaveGold(1, 2, 3);
        if (file != Save)
            folder.Write(Save, "?");
        File.Delete(folder.PathOf(file));
        if (isPipe)
            Assert.Equal(0, MakeFifo(folder.PathOf(file), mode: 0b110_000_000));
        else
            Directory.CreateDirectory(folder.PathOf(file));
        var before = Directory.GetFileSystemEntries(folder.Root).Order().ToList();

        var opening = Task.Run(() => PreferenceStore.Open(folder.Root, log, form: Gold));
        var refused = await Assert.ThrowsAsync<UnreadableSaveException>(() => opening.WaitAsync(Patience));

        Assert.Equal(
            $"Glimmerdash cannot read its save and has left it untouched: '{folder.PathOf(file)}' is not a file.",
            refused.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Root).Order());
    }

    [Theory]
    [InlineData("gold", "\"150\"")]
    [InlineData("gold", "1.5")]
    [InlineData("gold", "null")]
    [InlineData("gold", "[150]")]
    [InlineData("cash", "\"{\\\"cashValue\\\":}\"")]
    [InlineData("cash", "30")]
    public void A_value_that_cannot_be_read_comes_back_from_the_newest_backup_that_holds_it_whole(
        string key, string damage)
    {
        Dictionary<string, string> save = new() { ["gold"] = "3", ["cash"] = """ "{\"cashValue\":30}" """, ["paid"] = "9" };
        save[key] = damage;
        Write("preferences.start.json", """{ "gold": 2, "cash": "{\"cashValue\":20}" }""", minutesAgo: 20);
        Write("preferences.previous.json", """{ "gold": "2", "cash": "{\"cashValue\":" }""", minutesAgo: 10);
        Write(Save, $"{{ {string.Join(", ", save.Select(pair => $"\"{pair.Key}\": {pair.Value}"))} }}", minutesAgo: 0);
        var form = new SaveForm().Ints("gold").Record("cash", SaveJson.Default.PlayerCashSaveData);
        using (PreferenceStore.Open(folder.Root, log, form: form))
        {
        }

        using var store = PreferenceStore.Open(folder.Root, log, form: form);

        var (gold, cash) = key == "gold" ? (2, """{"cashValue":30}""") : (3, """{"cashValue":20}""");
        Assert.Equal((gold, cash, 9), (store.GetInt("gold"), store.GetString("cash"), store.GetInt("paid")));
        Assert.True(store.Has($"{key}.damaged-1"));
        Assert.Contains(logged, line => line.Contains($"{key} came back from the backup preferences.start.json"));
    }

    [Fact]
    public void Values_that_must_agree_come_back_together_from_one_backup()
    {
        Write("preferences.previous.json", """{ "bought": 1, "bonus": 10, "gold": 5 }""", minutesAgo: 10);
        Write(Save, """{ "bought": "?", "bonus": 20, "gold": 7 }""", minutesAgo: 0);
        var form = new SaveForm().Ints("bought", "bonus", "gold").Together("bought", "bonus");

        using var store = PreferenceStore.Open(folder.Root, log, form: form);

        Assert.Equal((1, 10, 7), (store.GetInt("bought"), store.GetInt("bonus"), store.GetInt("gold")));
        Assert.Equal("""{ "bought": 1, "bonus": 10, "gold": 5 }""", folder.Read("preferences.previous.json"));
        Assert.Equal("""{ "bought": "?", "bonus": 20, "gold": 7 }""", folder.Read("preferences.damaged-1.json"));
    }

    [Fact]
    public void A_value_that_no_file_holds_whole_starts_afresh_and_is_kept_aside()
    {
        Write("preferences.previous.json", """{ "gold": "plenty" }""", minutesAgo: 10);
        Write(Save, """{ "gold": "lots", "paid": 9 }""", minutesAgo: 0);

        using var store = PreferenceStore.Open(folder.Root, log, form: Gold);

        Assert.Equal((0, "lots", 9), (store.GetInt("gold"), store.GetString("gold.damaged-1"), store.GetInt("paid")));
        Assert.Contains(logged, line => line.Contains("No backup holds gold whole, so it starts afresh."));
    }

    PreferenceStore Open() => PreferenceStore.Open(folder.Root, log);
    [Fact]
    public void A_lock_that_passes_at_once_costs_nothing()
    {
        SaveGold(1, 2, 3);
        var disk = new RefusingDisk(RefusingDisk.IsSaveFile, tries: 2);

        using (var store = PreferenceStore.Open(folder.Root, log, disk.Read))
            Assert.Equal(3, store.GetInt("gold"));

        Assert.DoesNotContain(RefusingDisk.FilesIn(folder.Root).Keys, name => name.Contains("damaged"));
        Assert.DoesNotContain(logged, line => line.Contains("restored from the backup"));
    }

    [Fact]
    public void A_bad_record_is_kept_aside_each_time_and_the_others_are_untouched()
    {
        folder.Write(Save, """{ "gold": 7, "show": null }""");
        using (var first = Open())
        {
            first.SetAside("show");
            first.SetString("show", "{oops");
            first.SetAside("show");
        }

        using var store = Open();
        Assert.Equal(7, store.GetInt("gold"));
        Assert.False(store.Has("show"));
        Assert.Equal(("null", "{oops"), (store.GetString("show.damaged-1"), store.GetString("show.damaged-2")));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_tried_again_unasked()
    {
        SaveGold(1);
        using var store = Open();
        var obstacle = Directory.CreateDirectory(folder.PathOf("preferences.tmp"));

        store.SetInt("gold", 2);
        store.Flush();
        store.Flush();
        Assert.Contains("\"gold\": 1", folder.Read(Save));
        Assert.Single(logged, line => line.Contains("could not be saved"));

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => logged.Any(line => line.Contains("saved again")), Patience));
        Assert.Contains("\"gold\": 2", folder.Read(Save));
    }

    [Fact]
    public void A_second_copy_is_turned_away_without_touching_anything()
    {
        using var first = Open();
        folder.Write(Save, "a second copy would move this aside");

        Assert.Throws<AlreadyRunningException>(Open);

        Assert.Equal("a second copy would move this aside", folder.Read(Save));
    }

    // Read without the lock that .NET takes on a file, which the writer's own lock would refuse.
    static string ReadPipe(string path)
    {
        using var pipe = new FileStream(new SafeFileHandle(OpenFile(path, flags: 0), ownsHandle: true), FileAccess.Read);
        return new StreamReader(pipe).ReadToEnd();
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    void Write(string file, string text, int minutesAgo)
    {
        folder.Write(file, text);
        File.SetLastWriteTimeUtc(folder.PathOf(file), DateTime.UtcNow.AddMinutes(-minutesAgo));
    }

    void SaveGold(params int[] amounts)
    {
        using var store = Open();
        foreach (var amount in amounts)
        {
            store.SetInt("gold", amount);
            store.Flush();
        }
    }
}
