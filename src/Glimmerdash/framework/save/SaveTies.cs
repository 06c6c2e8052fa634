using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Glimmerdash;

/// <summary>
/// The last resort of a save that no file holds whole: makes the records of its one moment agree where some of them
/// were lost, so that nothing is paid, claimed or placed twice, no decoration is lost while its price stays paid, and
/// a lost time starts now. The only place where the game mends a save.
/// </summary>
public static class SaveTies
{
    const int FirstSlots = 8;
    const int SpinCountDownSeconds = 24 * 60 * 60;

    public static void Mend(SaveMend save)
    {
        // The game writes nothing but 1 there, and only once the item is had.
        foreach (var key in save.Lost.Where(key => SavedKinds.ItemMarks.IsMatch(key)).Order(StringComparer.Ordinal))
        {
            save.SetInt(key, 1);
            save.Note($"{key} is taken as 1, the only value the game writes there: the item stays had.");
        }

        var dancers = LeaveOutUnreadDancers(save);
        MendLessons(save, dancers);
        MendShowAndStore(save, dancers);
        MendTimes(save);
    }

    /// <summary>The dancers on stage, without those that cannot be read, numbered from 1 without a gap.</summary>
    static List<CharactersOnShowSubData> LeaveOutUnreadDancers(SaveMend save)
    {
        if (Read(save, KeyUtils.ChacractersQueueData, SaveJson.Default.ChacractersQueueDataSaveLoad) is { } queue
            && queue.characterPreviews.RemoveAll(dancer => dancer is null) is var leftOut and > 0)
        {
            Write(save, KeyUtils.ChacractersQueueData, queue, SaveJson.Default.ChacractersQueueDataSaveLoad);
            save.Note($"{leftOut} dancer(s) in the queue cannot be read and are left out.");
        }

        if (Read(save, KeyUtils.CharactersOnShowData, SaveJson.Default.CharactersOnShowDataSaveLoad) is not { } placed)
            return [];
        var entries = placed.charactersOnShowData;
        var unread = entries.RemoveAll(entry => entry?.characterPreview is null);
        if (unread > 0)
        {
            // The next dancer placed is numbered after the count.
            foreach (var (place, entry) in entries.OrderBy(entry => entry.characterPreview.id).Index())
                entry.characterPreview.id = place + 1;
            Write(save, KeyUtils.CharactersOnShowData, placed, SaveJson.Default.CharactersOnShowDataSaveLoad);
            save.Note($"{unread} dancer(s) on the stages cannot be read and are left out; {entries.Count} stay.");
        }

        return entries;
    }

    /// <summary>
    /// A lesson's mark that was lost is learnt where the show says so: a finished dancer comes only after the tap lesson,
    /// and one on the stage, or any earnings, only after the drag lesson. Else the player would be taught again on a
    /// stage full of dancers.
    /// </summary>
    static void MendLessons(SaveMend save, List<CharactersOnShowSubData> dancers)
    {
        var show = Read(save, KeyUtils.ShowData, SaveJson.Default.ShowDataSaveAndLoad);
        var queued = Read(save, KeyUtils.ChacractersQueueData, SaveJson.Default.ChacractersQueueDataSaveLoad)?.characterPreviews.Count ?? 0;
        var hasEarned = show is { } earning && (earning.level > 1 || earning.currentExp > 0);
        (string Key, bool IsLearnt)[] lessons =
        [
            (KeyUtils.Tutorial1Complete, dancers.Count > 0 || queued > 0 || hasEarned),
            (KeyUtils.Tutorial2Complete, dancers.Count > 0 || hasEarned),
        ];
        foreach (var (key, _) in lessons.Where(lesson => lesson.IsLearnt && (save.Lost.Contains(lesson.Key) || !save.Has(lesson.Key))))
        {
            save.SetInt(key, 1);
            save.Note($"{key} is taken as 1: the show holds what only comes after that lesson.");
        }
    }

    /// <summary>
    /// The store says what is bought, and the show's bonus is the sum of what it says. A store that was lost is taken
    /// back from the bonus, where one set of decorations gives it; where several do, the first in the store's order.
    /// </summary>
    static void MendShowAndStore(SaveMend save, List<CharactersOnShowSubData> dancers)
    {
        var items = FeatureTables.Decorations.AllItems().ToList();
        var show = Read(save, KeyUtils.ShowData, SaveJson.Default.ShowDataSaveAndLoad);
        if (show is null && !IsLost(save, KeyUtils.ShowData))
            return;
        if (show is null)
        {
            show = new ShowDataSaveAndLoad { level = 1, maxSlotDancer = FirstSlots };
            save.Note($"{KeyUtils.ShowData} starts afresh at level 1, with no experience.");
        }

        // A store that lacks its list says nothing of what was bought, as one that was lost.
        var store = Lacks(save, KeyUtils.StoreData, "itemDecoStoreDatas") is []
            ? Read(save, KeyUtils.StoreData, SaveJson.Default.StoreDataSaveLoad)
            : null;
        if (store is null)
        {
            // Never written, or lost: either way nothing in it can be known bought but by the bonus.
            var bought = Bought(items, show.percentBoost);
            store = new StoreDataSaveLoad
            {
                itemDecoStoreDatas = [.. items.Select(item => new ItemDecoStoreData { id = item.id, isBuy = bought.Contains(item) })],
            };
            Write(save, KeyUtils.StoreData, store, SaveJson.Default.StoreDataSaveLoad);
            save.Note(bought.Count > 0
                ? $"{KeyUtils.StoreData} is taken back from the show's bonus of {show.percentBoost}%: "
                    + $"{string.Join(", ", bought.Select(item => item.name))} stay bought."
                : $"{KeyUtils.StoreData} starts afresh with nothing bought.");
        }

        var bonus = items.Where(item => store.itemDecoStoreDatas.ElementAtOrDefault(item.id - 1)?.isBuy == true)
            .Sum(item => item.buffValue);
        if (bonus != show.percentBoost)
            save.Note($"The show's bonus of {show.percentBoost}% is made {bonus}%, what the decorations bought give.");
        if (dancers.Count != show.slotDancer)
            save.Note($"The show's slots used, {show.slotDancer}, are made {dancers.Count}, the dancers on the stages.");
        // A show record that lacks its level reads as level 0, where no show stands.
        if (show.level < 1)
            save.Note($"The show's level, {show.level}, is no level of the show, and is made 1.");
        show.level = Math.Max(1, show.level);
        show.percentBoost = bonus;
        show.slotDancer = dancers.Count;
        show.maxSlotDancer = Math.Max(show.maxSlotDancer, dancers.Count);
        Write(save, KeyUtils.ShowData, show, SaveJson.Default.ShowDataSaveAndLoad);
    }

    /// <summary>The set of decorations whose bonuses add up to that, preferring the first in the store's order.</summary>
    static List<ItemStoreData> Bought(List<ItemStoreData> items, int bonus)
    {
        for (var count = 0; count <= items.Count; count++)
        {
            foreach (var set in Sets(items, count))
            {
                if (set.Sum(item => item.buffValue) == bonus)
                    return set;
            }
        }

        return [];
    }

    static IEnumerable<List<ItemStoreData>> Sets(List<ItemStoreData> items, int count, int from = 0)
    {
        if (count == 0)
        {
            yield return [];
            yield break;
        }

        for (var first = from; first <= items.Count - count; first++)
        {
            foreach (var rest in Sets(items, count - 1, first + 1))
                yield return [items[first], .. rest];
        }
    }

    /// <summary>
    /// A lost time starts now, so no new day, free spin, welcome-back offer or offline pay comes from it: a record that
    /// was lost, or a time that a record lacks, which would otherwise read as the first day of the calendar.
    /// </summary>
    static void MendTimes(SaveMend save)
    {
        var now = Time.Now;
        // A spin record that lacks its one member is as good as lost.
        var spinIsLost = Misses(save, KeyUtils.LuckySpinData, "0");
        var spin = spinIsLost ? null : Read(save, KeyUtils.LuckySpinData, SaveJson.Default.LuckySpinData);
        var clock = Read(save, KeyUtils.DateTimeData, SaveJson.Default.DateTimeData);
        // A spin record that was lost may have been used; one never written was not.
        var spinIsUsed = spin?.isSpinNewDay ?? spinIsLost;
        var lacks = IsLost(save, KeyUtils.DateTimeData) ? ["0", "1", "2"] : Lacks(save, KeyUtils.DateTimeData, "0", "1", "2");
        if (lacks is not [])
        {
            clock ??= new DateTimeData();
            if (lacks.Contains("0"))
                clock.lastDataTime = now;
            if (lacks.Contains("2"))
                clock.lastDataTimeOnline = now;
            // A spin that was used waits a whole countdown, as though it had just been taken.
            if (lacks.Contains("1") || lacks.Contains("2"))
                clock.timeSpinCountDown = spinIsUsed ? SpinCountDownSeconds : 0;
            Write(save, KeyUtils.DateTimeData, clock, SaveJson.Default.DateTimeData);
            save.Note($"{KeyUtils.DateTimeData} lacks {string.Join(", ", lacks)}, which start now: today is no new day, "
                + (clock.timeSpinCountDown > 0 ? "the free spin's countdown starts again, " : "")
                + "and no time away is counted from it.");
        }

        if (spin is null && spinIsLost)
        {
            // The countdown runs exactly while the free spin is used.
            spin = new LuckySpinData { isSpinNewDay = clock?.timeSpinCountDown != 0 };
            Write(save, KeyUtils.LuckySpinData, spin, SaveJson.Default.LuckySpinData);
            save.Note($"{KeyUtils.LuckySpinData} is taken from the clock's countdown: the free spin is "
                + (spin.isSpinNewDay ? "used." : "there."));
        }

        if (Misses(save, KeyUtils.DailyGiftData, "1"))
        {
            var gift = Read(save, KeyUtils.DailyGiftData, SaveJson.Default.DailyGiftData) ?? new DailyGiftData();
            gift.isTakeGiftOnDay = true;
            Write(save, KeyUtils.DailyGiftData, gift, SaveJson.Default.DailyGiftData);
            save.Note($"{KeyUtils.DailyGiftData} is on day {gift.lastDayTakeGift} of the calendar, and today's gift is taken.");
        }

        if (Misses(save, KeyUtils.LastSeenData, "runStartTime"))
        {
            Write(save, KeyUtils.LastSeenData, new LastSeenData { countedFrom = now }, SaveJson.Default.LastSeenData);
            save.SetInt(KeyUtils.LastSeenSeconds, 0);
            save.Note($"{KeyUtils.LastSeenData} starts now: no time away is counted from it.");
        }
    }

    /// <summary>
    /// Whether the record was set aside, or is missing from a save played past its first dancer: the main scene writes
    /// every record as it first opens, so such a save can only have lost it.
    /// </summary>
    static bool IsLost(SaveMend save, string key) =>
        save.Lost.Contains(key) || (!save.Has(key) && save.Has(KeyUtils.Tutorial1Complete))
        || (save.IsOlderMoment && Claims.Contains(key));

    /// <summary>
    /// The records of what may have been claimed or seen since an older moment came back: the times, the day's gift and
    /// the free spin. Taken as lost, they start now, and neither the gift nor the spin is had twice.
    /// </summary>
    static readonly string[] Claims =
        [KeyUtils.DateTimeData, KeyUtils.LastSeenData, KeyUtils.DailyGiftData, KeyUtils.LuckySpinData];

    /// <summary>Whether the record is lost, or still reads but lacks one of those members.</summary>
    static bool Misses(SaveMend save, string key, params string[] members) =>
        IsLost(save, key) || Lacks(save, key, members) is not [];

    /// <summary>Those of the members that a record which is not whole, but still reads, lacks.</summary>
    static List<string> Lacks(SaveMend save, string key, params string[] members) =>
        save.Partial.Contains(key) && JsonNode.Parse(save.GetString(key)) is JsonObject stored
            ? [.. members.Where(member => !stored.ContainsKey(member))]
            : [];

    /// <summary>The record, or null when there is none, lost or never written, and the game would make it afresh.</summary>
    static TRecord? Read<TRecord>(SaveMend save, string key, JsonTypeInfo<TRecord> form)
        where TRecord : class =>
        save.GetString(key) is { Length: > 0 } text ? JsonSerializer.Deserialize(text, form) : null;

    static void Write<TRecord>(SaveMend save, string key, TRecord record, JsonTypeInfo<TRecord> form) =>
        save.SetString(key, JsonSerializer.Serialize(record, form));
}
