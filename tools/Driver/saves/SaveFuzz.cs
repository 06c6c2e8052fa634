namespace Glimmerdash.Driver;

/// <summary>
/// One damaged copy of a moment's files: which files were damaged, how, what lies in the folder, and in which order
/// the disk says they were written.
/// </summary>
public sealed record SaveVariant(
    int Number, SaveMoment Moment, string[] Damaged, SaveDamage Kind, string? Aimed,
    IReadOnlyDictionary<string, byte[]?> Files, WriteOrder Times)
{
    public override string ToString() =>
        $"#{Number} {Moment.Name}: {string.Join(" + ", Damaged.Select(Short))} {Kind.Name}{(Aimed is null ? "" : $" ({Aimed})")}" +
        (Times == WriteOrder.AsRotated ? "" : $", {(Times == WriteOrder.Reversed ? "written last to first" : "written in one moment")}");

    static string Short(string file) => file.Replace("preferences.", "").Replace(".json", "");
}

/// <summary>
/// The write times of the files on disk. A copied, synced or restored folder keeps them in any order, and the order
/// in which the files rotate is what tells the newest.
/// </summary>
public enum WriteOrder
{
    AsRotated,
    Reversed,
    Same,
}

/// <summary>What became of one variant, by the class it falls in.</summary>
public sealed record FuzzOutcome(SaveVariant Variant, string Class, bool IsFault, string Detail);

/// <summary>
/// Damages the files of real moments of play at random, opens the game on each damaged folder, and holds what the
/// player finds against what the files held, as this fuzz reads them itself: where some file is whole, the newest whole
/// one must come back as it stands, all of it; where none is, nothing may be paid, claimed or placed twice, and what
/// the counters say must agree with the stage and the store.
/// </summary>
public sealed class SaveFuzz(IReadOnlyList<SaveMoment> moments)
{
    public const string KeptTheSave = "only backups damaged: the save kept as it was";
    public const string Untold = "a key gone from every file that held it: every tie kept";
    public const string StaysWhole = "damage that stays a whole save: kept as it stands";
    public const string LastResort = "no file whole: the last resort kept every tie";
    public const string Lost = "lost what a whole file held";
    public const string Mixed = "moments mixed: parts of a damaged newer file kept";
    public const string Afresh = "started afresh while a file was whole";
    public const string Twice = "paid, claimed or placed twice";
    public const string ChangedAgain = "changed again at the next launch";
    public const string BrokeATie = "no file whole: the last resort broke a tie";

    /// <summary>Long enough for the welcome-back offer, and short of the next day's gift.</summary>
    static readonly TimeSpan Away = TimeSpan.FromMinutes(30);

    /// <summary>Long enough for the popups of a launch to come up.</summary>
    const float Settle = 1.5f;

    /// <summary>Which files are damaged: every choice of one, two or all three.</summary>
    static readonly string[][] Choices =
    [
        [SaveMoments.Save], [SaveMoments.Previous], [SaveMoments.Start],
        [SaveMoments.Save, SaveMoments.Previous], [SaveMoments.Save, SaveMoments.Start],
        [SaveMoments.Previous, SaveMoments.Start], SaveMoments.Names,
    ];

    readonly Dictionary<(SaveMoment, string), Launched> clean = [];

    public static string Restored(string file) => $"restored {file} whole";

    /// <summary>The same seed and number draw the same variant.</summary>
    public SaveVariant Draw(int seed, int number)
    {
        var random = new Random(seed * 1_000_003 + number);
        var moment = moments[random.Next(moments.Count)];
        var damaged = Choices[random.Next(Choices.Length)].Where(moment.Files.ContainsKey).ToArray();
        var kind = SaveDamage.Kinds[random.Next(SaveDamage.Kinds.Count)];
        var aim = new Aim(random.Next());
        var files = moment.Files.ToDictionary(file => file.Key, file =>
        {
            aim.NextFile();
            return damaged.Contains(file.Key) ? kind.Do(file.Value, aim) : file.Value;
        });
        var times = random.Next(4) switch { 0 => WriteOrder.Reversed, 1 => WriteOrder.Same, _ => WriteOrder.AsRotated };
        return new SaveVariant(number, moment, damaged, kind, aim.Picked, files, times);
    }

    public FuzzOutcome Judge(SaveVariant variant)
    {
        var (moment, files) = (variant.Moment, variant.Files);
        var played = Launch(variant.Moment, files, variant.Times);
        if (played.Fault is { } fault)
            return new FuzzOutcome(variant, fault, IsFault: true, played.Detail);

        var newestWhole = SaveMoments.Names.FirstOrDefault(name => files.GetValueOrDefault(name) is { } bytes
            && (!variant.Damaged.Contains(name) || WholeSave.StaysWhole(moment.Files[name], bytes)));
        if (IsUntold(variant))
        {
            var ties = KeptTies(variant, played.First!);
            return ties.IsFault ? ties : ties with { Class = Untold };
        }

        if (newestWhole is null)
            return KeptTies(variant, played.First!);

        var expected = variant.Damaged.Contains(newestWhole)
            ? Launch(moment, new Dictionary<string, byte[]?> { [SaveMoments.Save] = files[newestWhole] })
            : CleanState(moment, newestWhole);
        var kept = variant.Damaged.Contains(newestWhole) ? StaysWhole
            : newestWhole == SaveMoments.Save ? KeptTheSave
            : Restored(newestWhole);
        if (expected.Fault is { } alone)
            return new FuzzOutcome(variant, alone, IsFault: true, $"the whole file, opened alone: {expected.Detail}");

        var doubled = Doubled(played.First!, expected.First!, [expected.First!, .. Written(moment)]);
        var differences = played.First!.Differences(expected.First!);
        if (doubled.Count > 0)
            return new FuzzOutcome(variant, Twice, IsFault: true, string.Join(", ", doubled.Concat(differences).Distinct()));
        if (differences.Count > 0)
            return new FuzzOutcome(variant, LossOf(played.First!, expected.First!, newestWhole, moment), IsFault: true,
                string.Join(", ", differences));
        var later = played.Again!.Differences(expected.Again!);
        return later.Count > 0
            ? new FuzzOutcome(variant, ChangedAgain, IsFault: true, string.Join(", ", later))
            : new FuzzOutcome(variant, kept, IsFault: false, "");
    }

    /// <summary>
    /// A key taken from every file that held it leaves no trace that it was ever there, so no file can be told whole or
    /// not by what the others hold: only the ties between the records are held to account.
    /// </summary>
    static bool IsUntold(SaveVariant variant) =>
        variant.Kind.Name == "a key removed" && variant.Aimed is { } key
        && !variant.Moment.Files.Where(file => !variant.Damaged.Contains(file.Key))
            .Any(file => file.Value is { } bytes && System.Text.Encoding.UTF8.GetString(bytes).Contains($"\"{key}\":"));

    /// <summary>The state of one file of the moment as it was written, opened alone.</summary>
    Launched CleanState(SaveMoment moment, string file)
    {
        if (!clean.TryGetValue((moment, file), out var state))
            clean[(moment, file)] = state = Launch(moment, new Dictionary<string, byte[]?> { [SaveMoments.Save] = moment.Files[file] });
        return state.Fault is null
            ? state
            : throw new PlayException($"The {moment} moment's {file}, as it was written, {state.Fault}: {state.Detail}");
    }

    /// <summary>
    /// Tells a fresh start from a mix of moments, in which something that only a newer, damaged file held came back
    /// beside what the whole file held, and from a plain loss.
    /// </summary>
    string LossOf(PlayerState state, PlayerState whole, string newestWhole, SaveMoment moment)
    {
        if (IsFresh(state) && !IsFresh(whole))
            return Afresh;
        var newer = SaveMoments.Names.TakeWhile(file => file != newestWhole).Where(moment.Files.ContainsKey)
            .Select(file => CleanState(moment, file).First!);
        return newer.Any(file => Kept(state, whole, file)) ? Mixed : Lost;
    }

    /// <summary>A new install: nothing placed, queued or bought, and no more than a new player's cash.</summary>
    static bool IsFresh(PlayerState state) =>
        state.StageCount + state.QueueCount == 0 && state.Decorations.Length == 0 && state.Cash < Play.DancerPayout;

    static bool Kept(PlayerState state, PlayerState whole, PlayerState newer)
    {
        var (mine, its, theirs) = (Parts(state), Parts(whole), Parts(newer));
        return mine.Where((part, at) => part == theirs[at] && part != its[at]).Any();
    }

    static string[] Parts(PlayerState state) =>
    [
        $"{state.Cash}", state.Gold, state.Level, state.Stage, state.Queue, state.Decorations,
        $"{state.GiftOffered}", $"{state.FreeSpin}", state.Challenge, state.Owned,
    ];

    /// <summary>The state of each file of the moment as it was written, newest first.</summary>
    List<PlayerState> Written(SaveMoment moment) =>
        [.. SaveMoments.Names.Where(moment.Files.ContainsKey).Select(file => CleanState(moment, file).First!)];

    /// <summary>Where no file is whole, the ties that hold a save together, held against every file as it was written.</summary>
    FuzzOutcome KeptTies(SaveVariant variant, PlayerState state)
    {
        var written = Written(variant.Moment);
        var broken = Doubled(state, written[0], written);
        var taken = state.Slots.Split('/')[0];
        if ((state.Slots.Length > 0 && taken != $"{state.Dancing}") || state.Dancing != state.StageCount)
            broken.Add($"the slots read {state.Slots} over {state.Dancing} dancing and {state.StageCount} placed");
        if (state.IncomeValue != IncomeOf(state))
            broken.Add($"an income of {state.IncomeValue}/s for {state.StageCount} dancers and decorations [{state.Decorations}]");
        if (!IsFresh(state))
            broken.AddRange(LostWhilePaid(state, written));

        return broken.Count == 0
            ? new FuzzOutcome(variant, LastResort, IsFault: false, "")
            : new FuzzOutcome(variant, BrokeATie, IsFault: true, string.Join(", ", broken.Distinct()));
    }

    /// <summary>
    /// A decoration that the newest file holds bought, missing while the cash is still short of what the newest file
    /// without it held, less the price, or, where every file holds it bought, while the cash is kept: its price stays
    /// paid.
    /// </summary>
    static IEnumerable<string> LostWhilePaid(PlayerState state, List<PlayerState> written)
    {
        foreach (var id in written[0].BoughtIds.Except(state.BoughtIds))
        {
            var price = FeatureTables.Decorations.AllItems().Single(item => item.id == id).price;
            var before = written.FirstOrDefault(each => !each.BoughtIds.Contains(id));
            if (before is null ? state.Cash >= written.Min(each => each.Cash) / 2 : state.Cash < before.Cash - price / 2)
                yield return $"decoration {id} for sale again while its price stays paid";
        }
    }

    /// <summary>What the placed dancers earn a second with the bonus of the decorations bought.</summary>
    static long IncomeOf(PlayerState state)
    {
        var bonus = FeatureTables.Decorations.AllItems().Where(item => state.BoughtIds.Contains(item.id))
            .Sum(item => item.buffValue);
        return state.Stage.Split(';', StringSplitOptions.RemoveEmptyEntries).Where(outfit => outfit != "null")
            .Select(outfit => long.Parse(outfit.Split(' ')[^1]))
            .Sum(payout => payout + payout * bonus / 100);
    }

    static int Number(string label) => int.TryParse(label.Split(' ')[^1], out var number) ? number : 0;

    static Dictionary<string, int> Outfits(PlayerState state) =>
        $"{state.Stage};{state.Queue}".Split(';', StringSplitOptions.RemoveEmptyEntries).CountBy(outfit => outfit)
            .ToDictionary();

    /// <summary>
    /// What the player has more of than any file held, or claims again what the file that should have come back held
    /// claimed: paid, claimed or placed twice.
    /// </summary>
    static List<string> Doubled(PlayerState state, PlayerState claimed, List<PlayerState> files)
    {
        var doubled = new List<string>();

        // A dancer mended at a default is like none of the files, and counts only towards the total.
        foreach (var (outfit, count) in Outfits(state))
        {
            var most = files.Max(each => Outfits(each).GetValueOrDefault(outfit));
            if (most > 0 && count > most)
                doubled.Add($"a dancer placed or queued {count} times, where a file held it {most} times");
        }

        if (state.StageCount + state.QueueCount > files.Max(each => each.StageCount + each.QueueCount))
            doubled.Add($"{state.StageCount + state.QueueCount} dancers, more than any file held");
        if (state.Cash > files.Max(each => each.Cash))
            doubled.Add($"cash {state.Cash}, more than any file held");
        if (Number(state.Gold) > files.Max(each => Number(each.Gold)))
            doubled.Add($"gold {state.Gold}, more than any file held");
        if (Number(state.Level) > files.Max(each => Number(each.Level)))
            doubled.Add($"level {state.Level}, above any file");
        if (Number(state.Challenge) > files.Max(each => Number(each.Challenge)))
            doubled.Add($"{state.Challenge} of the challenges open, beyond any file");
        if (state.GiftOffered && !claimed.GiftOffered)
            doubled.Add("today's gift offered again");
        if (state.FreeSpin && !claimed.FreeSpin)
            doubled.Add("the free spin offered again");
        if (state.LevelUpOpen && !claimed.LevelUpOpen)
            doubled.Add("a level's reward offered again");
        if (PlayerState.AmountOf(state.Offer) > files.Max(each => PlayerState.AmountOf(each.Offer)))
            doubled.Add($"a welcome back of {state.Offer}, beyond the time away");
        return doubled;
    }

    /// <summary>Opens the game on those files, as the player would find it, and once more after that.</summary>
    static Launched Launch(
        SaveMoment moment, IReadOnlyDictionary<string, byte[]?> files, WriteOrder times = WriteOrder.AsRotated)
    {
        var options = new PlayOptions
        {
            Start = (moment.At + Away).ToOffset(new PlayOptions().Start.Offset),
            Folder = folder => Lay(folder, files, times),
            Services = Play.WithoutInterruptions,
        };
        try
        {
            using var game = Play.Booting(options);
            game.FinishLoading();
            game.Wait(Settle);
            var first = PlayerState.ReadAll(game);
            game.Relaunch();
            game.Wait(Settle);
            return new Launched(first, PlayerState.ReadAll(game), null, "");
        }
        catch (UnreadableSaveException refused)
        {
            return new Launched(null, null, "refused to launch", refused.Message);
        }
        catch (PlayException failed) when (failed.Message.StartsWith("Waited", StringComparison.Ordinal))
        {
            return new Launched(null, null, "hung", failed.Message);
        }
        catch (PlayException failed)
        {
            return new Launched(null, null, "logged an exception", failed.Message);
        }
        catch (Exception crash)
        {
            return new Launched(null, null, "crashed", $"{crash}");
        }
    }

    static void Lay(string folder, IReadOnlyDictionary<string, byte[]?> files, WriteOrder times)
    {
        var now = DateTime.UtcNow;
        foreach (var (at, name) in SaveMoments.Names.Index())
        {
            if (files.GetValueOrDefault(name) is not { } bytes)
                continue;
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, bytes);
            var older = times switch { WriteOrder.AsRotated => at, WriteOrder.Reversed => -at, _ => 0 };
            File.SetLastWriteTimeUtc(path, now.AddMinutes(-older));
        }
    }

    sealed record Launched(PlayerState? First, PlayerState? Again, string? Fault, string Detail);
}
