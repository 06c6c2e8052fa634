/*
 * Checks that PreferenceStore brings a player's save through kills, damaged or locked files and
 * failing disks. Most tests build a folder of known files, often with SaveGold, spoil some of
 * them, open the store, and compare its values, the files and the log lines. Three files matter:
 * the save, the previous save, and a copy from the start of the run, which are tried in that
 * order. A SaveForm says which keys must be there and of what kind, and a reader passed to Open
 * stands between the store and the disk to refuse or hang. Only one store can be open on a folder,
 * so each is closed or abandoned before the next opens.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmerdash.Tests;

/// <summary>A player must never lose a show.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    const string Save = "preferences.json";

    /// <summary>
    /// The longest a test waits for something that should happen by itself; a wait that runs out
    /// fails the test where it would otherwise hang.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static readonly SaveForm Gold = new SaveForm().Ints("gold");

    readonly ScratchFolder folder = new();
    readonly EngineLog log = new();
    /// <summary>
    /// Lines may come from the writer's thread while a test is reading them, hence a concurrent
    /// queue.
    /// </summary>
    readonly ConcurrentQueue<string> logged = new();

    public PreferenceStoreTests() => log.Written += (_, line) => logged.Enqueue(line);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_under_any_culture()
    {
        // The invariant culture is read-only, so a clone is changed. Under it -1.5 would be
        // written as ~1,5, which a store that formats by the current culture could not bring back.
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
        // A float stays a float even when it has no fraction: 2 read as an int gives the fallback
        // of -1.
        Assert.Equal((2f, -1), (store.GetFloat("whole"), store.GetInt("whole", -1)));
        // JSON has no number for infinity, so it comes back as the largest finite float.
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

        // Half a frame: paid is 201 while owned is still 200. The kill comes before EndFrame, so
        // this must not reach the disk.
        killed.SetInt("paid", Frames + 1);
        killed.Abandon();

        using var store = Open();
        Assert.Equal(store.GetInt("paid"), store.GetInt("owned"));
        // At most one second of 60 frames may be lost, so anything from 140 to 200 will do, as
        // long as both values come from the same frame.
        Assert.InRange(store.GetInt("paid"), Frames - FramesPerSecond, Frames);
    }

    [Fact]
    public void A_value_noted_for_the_snapshot_goes_to_disk_with_the_changes_and_never_alone()
    {
        var snapshots = 0;
        using (var first = Open())
        {
            first.Snapshotting += () => first.SetInt("noted", ++snapshots);
            // Two seconds of frames with nothing changed: no save is due, so the handler must not
            // be called.
            for (var frame = 0; frame < 120; frame++)
                first.EndFrame(1 / 60f);
            Assert.Equal(0, snapshots);

            first.SetInt("paid", 1);
            for (var frame = 0; frame < 120; frame++)
                first.EndFrame(1 / 60f);
        }

        using var store = Open();
        // One change gives one snapshot. The value noted in it is saved along with paid and does
        // not count as a change that calls for another, neither in the later frames nor on
        // closing.
        Assert.Equal((1, 1), (snapshots, store.GetInt("noted")));
    }

    [Fact]
    public void A_change_to_be_saved_soon_survives_a_kill_just_after_its_frame()
    {
        var killed = Open();
        killed.SetInt("gold", 100);
        // A whole second goes by first, so the change to 150 falls early in the next one. With a
        // frame of only 0.01 s after it, SaveSoon is what brings it to disk.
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
        SaveGold(1, 2, 3);
        // Holds the writer's thread inside its read until the test lets it go.
        var hanging = new ManualResetEventSlim();
        var isOpen = false;
        // The locked backup is tried again at each save, on the writer's thread, and there the disk hangs.
        using var store = PreferenceStore.Open(folder.Root, log, path =>
        {
            if (!path.EndsWith("preferences.start.json", StringComparison.Ordinal))
                return File.ReadAllBytes(path);
            if (Volatile.Read(ref isOpen))
                hanging.Wait();
            throw new IOException(RefusingDisk.Reason(path, inUse: true));
        });
        // Set only once Open has returned, since Open reads the same backup on the test's thread
        // and would hang there.
        Volatile.Write(ref isOpen, true);
        store.SetInt("gold", 5);

        // Run as a task, so that an EndFrame that does block fails the test after two seconds and
        // does not stop it for good.
        var frame = Task.Run(() => store.EndFrame(1));
        var ended = await Task.WhenAny(frame, Task.Delay(TimeSpan.FromSeconds(2))) == frame;
        // Shows that the save really was held up, so the frame did not end early merely because
        // the disk was quick.
        var stuck = !folder.Read(Save).Contains("\"gold\": 5");
        // Must come before Flush, which waits for the write that is stuck here.
        hanging.Set();
        store.Flush();

        Assert.True(ended);
        Assert.True(stuck);
        Assert.Contains("\"gold\": 5", folder.Read(Save));
    }

    [Fact]
    public void A_pipe_under_the_writers_temporary_name_is_never_renamed_over_a_backup()
    {
        SaveGold(1, 2, 3);
        var pipe = folder.PathOf("preferences.tmp");
        // The mode lets the owner read and write. Zero means that the pipe was made.
        Assert.Equal(0, MakeFifo(pipe, mode: 0b110_000_000));

        using (var store = Open())
        {
            store.SetInt("gold", 4);
            store.Flush();
        }

        foreach (var file in new[] { Save, "preferences.previous.json", "preferences.start.json" })
            Assert.True(IsPlain(folder.PathOf(file)), file);
        // The first save of a run copies the file it found, here 3, to the start backup.
        Assert.Contains("\"gold\": 3", folder.Read("preferences.start.json"));
        Assert.Contains("\"gold\": 4", folder.Read(Save));
    }

    /// <summary>
    /// Each text either is not JSON, is no object, is empty of keys or names a key twice. SaveGold
    /// leaves 2 in the previous file, so 2 is what comes back.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 3")]
    [InlineData("[3]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{}")]
    [InlineData("{\"gold\": 3, \"gold\": 3}")]
    public void A_damaged_file_is_kept_and_the_newest_good_backup_is_loaded(string damage)
    {
        SaveGold(1, 2, 3);
        // A number already taken must not be written over, so the new damage goes to the next one.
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
        // The first run ends at 2, which the second run copies to its start file on its first
        // save. After 3, 4 and 5 the other two files hold 5 and 4, and both are spoilt below.
        SaveGold(1, 2);
        SaveGold(3, 4, 5);
        folder.Write(Save, "?");
        folder.Write("preferences.previous.json", "?");

        using var store = Open();

        Assert.Equal(2, store.GetInt("gold"));
    }

    /// <summary>
    /// In each case the newer files are spoilt, so that the store has to turn to the unreadable
    /// one. The last number is what that file holds, which a later open with a working disk must
    /// find.
    /// </summary>
    [Theory]
    [InlineData(Save, false, null, 3)]
    [InlineData("preferences.previous.json", true, "?", 2)]
    [InlineData("preferences.start.json", false, """{ "gold": "3" }""", 1)]
    public void A_file_that_is_needed_but_cannot_be_read_is_left_as_it_is_and_the_store_does_not_open(
        string file, bool inUse, string? save, int gold)
    {
        SaveGold(1, 2, 3);
        if (save is not null)
            folder.Write(Save, save);
        if (file == "preferences.start.json")
            folder.Write("preferences.previous.json", "?");
        // With the lock file gone beforehand, the lists below also show whether a refused open
        // leaves one behind.
        File.Delete(folder.PathOf("game.lock"));
        var before = Directory.GetFileSystemEntries(folder.Root).Order().ToList();
        // The names alone would not show a file that was rewritten in place, so the contents are
        // compared too.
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

    /// <summary>
    /// A whole save needs no backup, so an unreadable one must neither stop the game nor be
    /// replaced. Saving goes on around it, and rotation takes it up again at the first save after
    /// it can be read.
    /// </summary>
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

        // The reader looks at this variable on each call, so from here on the backup can be read
        // again without reopening the store.
        locked = false;
        store.SetInt("gold", 5);
        store.Flush();
        Assert.NotEqual(lockedBytes, folder.Read(file));

        byte[] Read(string path) => locked && Path.GetFileName(path) == file
            ? throw new IOException(RefusingDisk.Reason(path, inUse: true))
            : File.ReadAllBytes(path);
    }

    [Theory]
    [InlineData(Save, "pipe")]
    [InlineData(Save, "folder")]
    [InlineData(Save, "device")]
    [InlineData("preferences.previous.json", "pipe")]
    [InlineData("preferences.start.json", "device")]
    public async Task A_pipe_a_folder_or_a_device_in_place_of_a_needed_file_stops_the_store_at_once_and_is_left_alone(
        string file, string kind)
    {
        SaveGold(1, 2, 3);
        // Spoils only the files that are tried before the one replaced: none for the save, the
        // save for the previous file, and both for the start file.
        foreach (var newer in new[] { Save, "preferences.previous.json" }.TakeWhile(newer => newer != file))
            folder.Write(newer, "?");
        File.Delete(folder.PathOf(file));
        if (kind == "pipe")
            Assert.Equal(0, MakeFifo(folder.PathOf(file), mode: 0b110_000_000));
        else if (kind == "folder")
            Directory.CreateDirectory(folder.PathOf(file));
        else
            File.CreateSymbolicLink(folder.PathOf(file), "/dev/zero");
        var before = Directory.GetFileSystemEntries(folder.Root).Order().ToList();

        var opening = Task.Run(() => PreferenceStore.Open(folder.Root, log, form: Gold));
        // Opening a pipe to read can wait for ever for a writer, and /dev/zero has no end, so the
        // wait is bounded.
        var refused = await Assert.ThrowsAsync<UnreadableSaveException>(() => opening.WaitAsync(Patience));

        Assert.Equal(
            $"Glimmerdash cannot read its save and has left it untouched: '{folder.PathOf(file)}' is not a file.",
            refused.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Root).Order());
    }

    [Theory]
    [InlineData("\"150\"")]
    [InlineData("null")]
    [InlineData("\"{\\\"cashValue\\\":}\"")]
    [InlineData("\"{\\\"cashValue\\\":30,\\\"cashValux\\\":30}\"")]
    [InlineData("\"{\\\"cashValue\\\":30,\\\"cashValue\\\":30}\"")]
    [InlineData("\"{}\"")]
    [InlineData("{}")]
    public void A_file_with_one_value_damaged_comes_back_whole_from_the_backup_after_it_in_rotation_order(string damage)
    {
        // Any damage with a brace or the word cash stands in for the record; the other two, a text
        // and a null, stand in for the number.
        var key = damage.Contains("cash", StringComparison.Ordinal) || damage.Contains('{') ? "cash" : "gold";
        var save = new Dictionary<string, string> { ["gold"] = "3", ["cash"] = """ "{\"cashValue\":30}" """ };
        save[key] = damage;
        // The start of the run was copied last, and its write time is the newest: it is still the older moment.
        Write("preferences.previous.json", """{ "gold": 2, "cash": "{\"cashValue\":20}", "mark": 1 }""", minutesAgo: 20);
        Write("preferences.start.json", """{ "gold": 1, "cash": "{\"cashValue\":10}", "mark": 1 }""", minutesAgo: 0);
        var saved = $"{{ {string.Join(", ", save.Select(pair => $"\"{pair.Key}\": {pair.Value}"))}, \"mark\": 1 }}";
        Write(Save, saved, minutesAgo: 10);
        var previous = folder.Read("preferences.previous.json");
        // The form asks for the mark, a whole number and a record whose text must itself be JSON
        // with the right members, so a wrong kind, a missing, unknown or repeated member all count
        // as damage.
        var form = new SaveForm().Marks("mark").Ints("gold").Record("cash", SaveJson.Default.PlayerCashSaveData);

        // Both values come from the same backup although only one was damaged. Mixing 3 gold with
        // 20 cash would make a moment that the player never had.
        using (var store = PreferenceStore.Open(folder.Root, log, form: form))
            Assert.Equal((2, """{"cashValue":20}"""), (store.GetInt("gold"), store.GetString("cash")));

        Assert.Equal(saved, folder.Read("preferences.damaged-1.json"));
        Assert.Equal(previous, folder.Read("preferences.previous.json"));
        // The restored backup is also the state this run started from, so it takes the place of
        // the older start file.
        Assert.Equal(previous, folder.Read("preferences.start.json"));
        Assert.Contains(logged, line => line.Contains("restored from the backup preferences.previous.json, whole")
            && line.Contains("their newer values are lost: cash, gold"));
    }

    /// <summary>
    /// Both texts are sound JSON, so only the form can tell: the first has no mark, and the second
    /// has the mark but no gold.
    /// </summary>
    [Theory]
    [InlineData("""{ "Sound": 0 }""")]
    [InlineData("""{ "mark": 1, "paid": 9 }""")]
    public void A_file_that_is_not_this_games_save_or_lacks_a_key_is_never_rotated_over_the_backups(string damage)
    {
        const string Previous = """{ "mark": 1, "gold": 2 }""";
        folder.Write("preferences.start.json", """{ "mark": 1, "gold": 1 }""");
        folder.Write("preferences.previous.json", Previous);
        folder.Write(Save, damage);
        var form = new SaveForm().Marks("mark").Ints("gold");

        using (var store = PreferenceStore.Open(folder.Root, log, form: form))
        {
            Assert.Equal(2, store.GetInt("gold"));
            store.SetInt("gold", 5);
            store.Flush();
        }

        Assert.Equal(damage, folder.Read("preferences.damaged-1.json"));
        Assert.Equal(Previous, folder.Read("preferences.start.json"));
        // The first save after the restore rotates the restored state, 2, and not the damaged
        // text, which would push out a good backup.
        Assert.Contains("\"gold\": 2", folder.Read("preferences.previous.json"));
        Assert.Contains("\"gold\": 5", folder.Read(Save));
    }

    [Fact]
    public void A_small_object_of_another_kind_in_place_of_the_save_is_no_save_of_this_game()
    {
        folder.Write("preferences.start.json", "?");
        // Not whole either, as gold is a text, but it carries the mark. That makes it the newest
        // file that is a save of this game, and what still reads in it, such as paid, is used.
        folder.Write("preferences.previous.json", """{ "mark": 1, "gold": "2", "paid": 9 }""");
        folder.Write(Save, """{ "Sound": 0 }""");

        using var store = PreferenceStore.Open(folder.Root, log, form: new SaveForm().Marks("mark").Ints("gold"));

        Assert.Equal((9, -1), (store.GetInt("paid"), store.GetInt("Sound", -1)));
        Assert.Contains(logged, line => line == "preferences.json is not whole, and is kept aside: it holds no save of this game.");
    }

    [Fact]
    public void With_no_file_that_holds_a_save_it_starts_afresh_says_so_and_keeps_them_all()
    {
        folder.Write(Save, "?");
        folder.Write("preferences.previous.json", "[3]");

        using (var store = Open())
            Assert.Equal(0, store.GetInt("gold", 0));

        // Each file is set aside under a number of its own name, so neither takes the other's
        // place.
        Assert.Equal(("?", "[3]"), (folder.Read("preferences.damaged-1.json"), folder.Read("preferences.previous.damaged-1.json")));
        Assert.Contains(logged, line => line == "No file of the preferences is whole or holds this game's save; starting afresh.");
    }

    [Fact]
    public void A_record_that_an_older_game_wrote_without_a_member_reads_at_its_default_and_is_whole_after_one_save()
    {
        // All three files lack the member, so no backup is whole and the record has to be mended:
        // its old text is set aside and cashValue gets 0.
        foreach (var file in new[] { Save, "preferences.previous.json", "preferences.start.json" })
            folder.Write(file, """{ "gold": 1, "cash": "{}" }""");
        var form = new SaveForm().Ints("gold").Record("cash", SaveJson.Default.PlayerCashSaveData);

        using (var store = PreferenceStore.Open(folder.Root, log, form: form))
            Assert.Equal(("""{"cashValue":0}""", "{}"), (store.GetString("cash"), store.GetString("cash.damaged-1")));
        logged.Clear();

        // Closing the first store saved the mended record. Had it not, this open would find the
        // same gap and set it aside a second time.
        using var again = PreferenceStore.Open(folder.Root, log, form: form);
        Assert.False(again.Has("cash.damaged-2"));
        Assert.DoesNotContain(logged, line => line.Contains("not whole"));
    }

    [Fact]
    public void A_locked_backup_that_is_not_needed_is_left_alone_beside_a_damaged_save()
    {
        SaveGold(1, 2, 3);
        folder.Write(Save, """{ "gold": "3" }""");
        var start = folder.Read("preferences.start.json");
        // The previous file is whole and comes before the start file, so the refusal must neither
        // stop the opening nor let the locked file be replaced.
        var disk = new RefusingDisk(name => name == "preferences.start.json", inUse: true);

        using (var store = PreferenceStore.Open(folder.Root, log, disk.Read, Gold))
        {
            Assert.Equal(2, store.GetInt("gold"));
            store.SetInt("gold", 4);
            store.Flush();
        }

        Assert.Equal(start, folder.Read("preferences.start.json"));
        Assert.Contains("\"gold\": 4", folder.Read(Save));
    }

    [Fact]
    public void A_save_that_no_file_holds_whole_comes_back_as_the_newest_holds_it_with_the_damage_set_aside()
    {
        // No file is whole: gold is a fraction here and a text in the other two. The save is the
        // newest, so paid is 9 and not 8 or 7.
        Write("preferences.previous.json", """{ "gold": 5.5, "paid": 8 }""", minutesAgo: 10);
        Write(Save, """{ "gold": "lots", "paid": 9, "cash": "{\"cashValue\":30,\"cashValux\":1}" }""", minutesAgo: 0);
        Write("preferences.start.json", """{ "gold": "plenty", "paid": 7 }""", minutesAgo: 20);
        var form = new SaveForm().Ints("gold").Record("cash", SaveJson.Default.PlayerCashSaveData);

        using var store = PreferenceStore.Open(folder.Root, log, form: form);

        Assert.Equal((0, "lots", 9), (store.GetInt("gold"), store.GetString("gold.damaged-1"), store.GetInt("paid")));
        // The unknown member is dropped and the one that still reads stays, while the gold text
        // cannot be used and gives 0.
        Assert.Equal("""{"cashValue":30}""", store.GetString("cash"));
        Assert.Contains(logged, line => line == "gold holds the text \"lots\", not a whole number. It is kept as gold.damaged-1, and starts afresh.");
        Assert.Contains(logged, line => line == "cash is not whole: cashValux is not of its form. It is kept as cash.damaged-1, "
            + "and what of it still reads stays, with what it lacks at its defaults.");
    }

    PreferenceStore Open() => PreferenceStore.Open(folder.Root, log);
    [Fact]
    public void A_lock_that_passes_at_once_costs_nothing()
    {
        SaveGold(1, 2, 3);
        // A store that took a passing refusal for damage would set files aside or go to a backup;
        // the checks below rule out both.
        var disk = new RefusingDisk(RefusingDisk.IsSaveFile, tries: 2);

        using (var store = PreferenceStore.Open(folder.Root, log, disk.Read))
            Assert.Equal(3, store.GetInt("gold"));

        Assert.DoesNotContain(RefusingDisk.FilesIn(folder.Root).Keys, name => name.Contains("damaged"));
        Assert.DoesNotContain(logged, line => line.Contains("restored from the backup"));
    }

    [Fact]
    public void A_bad_record_is_kept_aside_each_time_and_the_others_are_untouched()
    {
        // Opened without a form, so the null stands until the game itself finds the record bad and
        // calls SetAside.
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
        // SetAside takes the key away and keeps its value as text under the next free number, so a
        // second bad record does not replace the first.
        Assert.Equal(("null", "{oops"), (store.GetString("show.damaged-1"), store.GetString("show.damaged-2")));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_tried_again_unasked()
    {
        SaveGold(1);
        using var store = Open();
        // A folder under the temporary name stops each write before it can touch the save.
        var obstacle = Directory.CreateDirectory(folder.PathOf("preferences.tmp"));

        store.SetInt("gold", 2);
        store.Flush();
        store.Flush();
        Assert.Contains("\"gold\": 1", folder.Read(Save));
        Assert.Single(logged, line => line.Contains("could not be saved"));

        obstacle.Delete();
        // Nothing is set or flushed after the folder is gone, so the store must try again of its
        // own accord.
        Assert.True(SpinWait.SpinUntil(() => logged.Any(line => line.Contains("saved again")), Patience));
        Assert.Contains("\"gold\": 2", folder.Read(Save));
    }

    [Fact]
    public void A_second_copy_is_turned_away_without_touching_anything()
    {
        using var first = Open();
        // Damaged on purpose: a second store that got as far as loading would rename this file,
        // and the last check would fail.
        folder.Write(Save, "a second copy would move this aside");

        Assert.Throws<AlreadyRunningException>(Open);

        Assert.Equal("a second copy would move this aside", folder.Read(Save));
    }

    // Opened without waiting for a pipe's writer.
    static bool IsPlain(string path)
    {
        const int NoWait = 0x800;
        // The stream owns the handle, so disposing of it closes the descriptor that open returned.
        using var file = new FileStream(new SafeFileHandle(OpenFile(path, NoWait), ownsHandle: true), FileAccess.Read, 0);
        // A plain file can seek, and a pipe cannot.
        return file.CanSeek;
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    void Write(string file, string text, int minutesAgo)
    {
        folder.Write(file, text);
        // Set after the text, since writing renews the time.
        File.SetLastWriteTimeUtc(folder.PathOf(file), DateTime.UtcNow.AddMinutes(-minutesAgo));
    }

    /// <summary>
    /// Saves each amount in turn within one run. On an empty folder, 1, 2, 3 leaves 3 in the save,
    /// 2 in the previous file and 1 in the start file. Closing the store frees the folder for the
    /// next one.
    /// </summary>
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
