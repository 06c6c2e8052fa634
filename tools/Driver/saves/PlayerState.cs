using System.Globalization;

namespace Glimmerdash.Driver;

/// <summary>
/// What a player who opens the game finds, as the counters, the stage, the queue and the popups show it: all that a
/// save must bring back together.
/// </summary>
public sealed record PlayerState
{
    static readonly string[] Money = ["", "k", "M", "B", "T"];

    public long Cash { get; init; }

    public string Gold { get; init; } = "";

    public string Level { get; init; } = "";

    /// <summary>The dancers that dance on the stages.</summary>
    public int Dancing { get; init; }

    /// <summary>The outfits of the placed dancers, in order.</summary>
    public string Stage { get; init; } = "";

    /// <summary>The outfits waiting in the queue, in order.</summary>
    public string Queue { get; init; } = "";

    /// <summary>The slot counter, "taken/all".</summary>
    public string Slots { get; init; } = "";

    /// <summary>The numbers of the decorations bought, which stand on the stages.</summary>
    public string Decorations { get; init; } = "";

    /// <summary>The income counter.</summary>
    public string Income { get; init; } = "";

    public long IncomeValue { get; init; }

    public bool GiftOffered { get; init; }

    public bool FreeSpin { get; init; }

    /// <summary>The welcome-back offer's amount, or empty when none is made.</summary>
    public string Offer { get; init; } = "";

    public bool LevelUpOpen { get; init; }

    /// <summary>The items of the wardrobe that can be worn, neither priced nor behind an ad, step by step.</summary>
    public string Owned { get; init; } = "";

    /// <summary>The challenge that the challenge screen opens at, "level n".</summary>
    public string Challenge { get; init; } = "";

    public int StageCount => Count(Stage);

    public int QueueCount => Count(Queue);

    public int[] BoughtIds => [.. Decorations.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    public static PlayerState Read(Play game)
    {
        var show = game.Show;
        return new PlayerState
        {
            Cash = game.Cash,
            Gold = Seen(game, "GoldSlot/Gold"),
            Level = Seen(game, "Level/Current"),
            Dancing = game.Dancers.Count,
            Stage = Outfits(show.CharactersOnShowData.charactersOnShowData.Select(entry => entry?.characterPreview)),
            Queue = Outfits(DataPlayer.GetModule<ChacractersQueueData>().GetListCharacterPreviews()),
            Slots = Seen(game, "Lobby/Slots/Amount"),
            Decorations = string.Join(' ', show.showDanceUI.itemsDeco.Index()
                .Where(each => each.Item.icon.ActiveInScene).Select(each => each.Index + 1)),
            Income = Seen(game, "Lobby/Income"),
            IncomeValue = show.GetTotalCashOnSecond(),
            GiftOffered = game.IsShown("Gift/Alert") || game.IsShown("Calendar/Claim"),
            FreeSpin = game.IsShown("Spin/Alert"),
            Offer = game.IsShown("Offline") ? game.Text("Offline/Reward") : "",
            LevelUpOpen = game.IsShown("LevelUp"),
            Owned = string.Join(" | ", Enum.GetValues<BodyPart>().Select(part => $"{part} " + string.Join(' ',
                ShopController.Instance.ItemsOf(part)!.Where(item => item.IsOwned).Select(item => item.id)))),
        };
    }

    /// <summary>Reads the state, then leaves the popups as a player would and opens the challenges, the last of it.</summary>
    public static PlayerState ReadAll(Play game)
    {
        var state = Read(game);
        game.GoHome();
        game.TapThrough("Lobby/Challenge");
        return state with { Challenge = game.Text("ChallengeSelect/Level") };
    }

    /// <summary>A label's text, or empty while a popup has borrowed it or it is hidden.</summary>
    static string Seen(Play game, string path) => game.IsShown(path) ? game.Text(path) : "";

    /// <summary>The amount that a money label such as "756k" stands for, to the digits it shows.</summary>
    public static double AmountOf(string label)
    {
        if (label.Length == 0)
            return 0;
        var suffix = Array.FindLastIndex(Money, each => each.Length > 0 && label.EndsWith(each, StringComparison.Ordinal));
        var digits = suffix < 0 ? label : label[..^Money[suffix].Length];
        return double.Parse(digits, CultureInfo.InvariantCulture) * Math.Pow(1000, Math.Max(0, suffix));
    }

    /// <summary>What differs from the other state, one phrase a difference.</summary>
    public List<string> Differences(PlayerState other, bool withTime = true)
    {
        var differences = new List<string>();
        Compare("cash", Cash, other.Cash, withTime);
        Compare("gold", Gold, other.Gold);
        Compare("level", Level, other.Level);
        Compare("dancing", Dancing, other.Dancing);
        Compare("stage", StageCount, other.StageCount);
        Compare("stage outfits", Stage, other.Stage);
        Compare("queue", QueueCount, other.QueueCount);
        Compare("queue outfits", Queue, other.Queue);
        Compare("slots", Slots, other.Slots);
        Compare("decorations", Decorations, other.Decorations);
        Compare("income", Income, other.Income);
        Compare("gift offered", GiftOffered, other.GiftOffered, withTime);
        Compare("free spin", FreeSpin, other.FreeSpin, withTime);
        Compare("welcome back", Offer, other.Offer, withTime);
        Compare("level popup", LevelUpOpen, other.LevelUpOpen, withTime);
        Compare("challenge", Challenge, other.Challenge);
        Compare("items owned", Owned, other.Owned);
        return differences;

        void Compare<T>(string what, T mine, T theirs, bool asked = true)
        {
            if (asked && !EqualityComparer<T>.Default.Equals(mine, theirs))
                differences.Add($"{what} {Shown(mine)} for {Shown(theirs)}");
        }
    }

    public override string ToString() =>
        $"cash {Cash}, gold {Gold}, level {Level}, {Dancing} dancing, {StageCount} placed, {QueueCount} queued, " +
        $"slots {Slots}, decorations [{Decorations}], income {Income}, gift {(GiftOffered ? "offered" : "taken")}, " +
        $"spin {(FreeSpin ? "free" : "used")}, welcome back {(Offer.Length > 0 ? Offer : "none")}, " +
        $"challenge {Challenge}";

    static string Shown<T>(T value) => value switch
    {
        "" => "none",
        string text when text.Contains(" | ", StringComparison.Ordinal) => $"[{text.Split(' ').Count(word => int.TryParse(word, out _))} items]",
        string text when text.Length > 40 => $"[{Count(text)} outfits]",
        _ => $"{value}",
    };

    static int Count(string outfits) => outfits.Length == 0 ? 0 : outfits.Split(';').Length;

    // A record that let a null through shows it here, rather than stopping the reading.
    static string Outfits(IEnumerable<CharacterPreview?> dancers) => string.Join(';', dancers.Select(dancer =>
        dancer is null
            ? "null"
            : $"{dancer.bodyId} {dancer.eyeId} {dancer.mouthId} {dancer.accId} {dancer.weaponId} {dancer.toiletId} {dancer.cashValue}"));
}
