/*
 * Checks a running game against a list of rules and throws a PlayException once one has been
 * broken for its allotted time. The constructor hooks Look to the game's Stepped event; every
 * quarter second of played time or so, Look refreshes the set of visible screens, which several
 * rules read, and enforces the rules in order. Each rule asks a method for a complaint, null
 * meaning that all is well, and remembers since when it has been getting one. A new main-scene
 * world reopens the dancer ledger and restarts those clocks.
 */
using Glimmerdash.Scenes;

namespace Glimmerdash.Driver;

/// <summary>Watches a game as it is played, and throws when something is wrong for longer than it may be.</summary>
public sealed class Inspector
{
    const float SecondsBetweenLooks = 0.25f;
    const float QueueReach = 80;

    /// <summary>
    /// FrozenTime accepts a stopped clock while one of these is showing. They are not main screens,
    /// so one may cover the lobby without breaking the rule against two screens at once.
    /// </summary>
    static readonly string[] Sheets = ["AppOpenAd", "InterstitialAd", "RewardedAd", "ConsentForm", "ReviewForm"];
    static readonly string[] MainScreens = ["Lobby", "Wizard", "Result", "ChallengeResult", "ChallengeSelect"];

    readonly Play game;
    readonly DancerLedger ledger;
    readonly Rule[] rules;
    readonly HashSet<string> showing = [];
    World? watched;
    TimeSpan nextLook;
    (int Level, int Slots)? lastInLobby;

    public Inspector(Play game)
    {
        this.game = game;
        ledger = new DancerLedger(game);
        // Enforced in this order, and the first rule to throw keeps the later ones from being
        // asked. The ledger has to be built before, since the second rule binds to its method.
        rules =
        [
            new("A negative balance", Seconds: 0, NegativeBalance),
            new("A lost or doubled dancer", Seconds: 0, ledger.Discrepancy),
            new("A counter stays wrong", Seconds: 2, WrongCounter),
            new("Game time is left frozen", Seconds: 2, FrozenTime),
            new("Two screens at once", Seconds: 1, () => Up.Count() > 1 ? string.Join(" and ", Up) : null),
            new("The lobby is in disorder", Seconds: 1, () => InPlainLobby && !Pointer.IsDown ? Disorder() : null),
            new("No screen", Seconds: 6, () => Up.Any() || Time.Scale == 0 ? null : "none follows the last"),
        ];
        game.Stepped += Look;
    }

    /// <summary>Every screen, popup, ad and form that there is to see.</summary>
    public static IReadOnlyList<string> Screens { get; } =
    [
        .. MainScreens, .. Sheets, "Tutorial", "Settings", "Confirm", "NeedGold", "NoInternet", "EnlargedTarget",
        "LevelUp", "Offline", "MoreSlots", "Treasure", "HowToUnlock", "Calendar", "Wheel", "GiftReward",
        "DecorationStore", "ChallengeReward",
    ];

    public HashSet<string> Seen { get; } = [];

    public int DancersMade => ledger.Count;

    /// <summary>Whether a service is sitting on an answer, for which the game may wait with its time stopped.</summary>
    public Func<bool> IsStalling { get; init; } = () => false;

    static int Gold => GameController.Instance.gold;

    /// <summary>
    /// Evaluated anew at each read, so the rules see whatever Look last put into showing.
    /// </summary>
    IEnumerable<string> Up => MainScreens.Where(showing.Contains);

    /// <summary>
    /// Any other name in showing, such as a popup's, makes this false and suspends the lobby checks
    /// until the lobby stands alone again.
    /// </summary>
    bool InPlainLobby => showing.SetEquals(["Lobby"]) && game.IsShown("Lobby/Controls");

    /// <summary>To be told before a kill, which may cost the last second.</summary>
    public void NoteKill() => ledger.NoteKill();

    void Look()
    {
        var inMainScene = game.World.SceneName == Game.MainSceneName;
        if (inMainScene && watched != game.World)
        {
            watched = game.World;
            ledger.Open();
            // A fault that was building up in the former world must not count against the new one.
            Array.ForEach(rules, rule => rule.BrokenSince = null);
            return;
        }

        if (game.Played < nextLook)
            return;
        // Counted from now and not from the former due time: a step that jumps from 10.1 to 15
        // seconds leads to one look, and the next is due at 15.25.
        nextLook = game.Played + TimeSpan.FromSeconds(SecondsBetweenLooks);
        showing.Clear();
        // A button or a label may have the name of the popup that it belongs to.
        showing.UnionWith(
            game.Shown.Where(each => Screens.Contains(each.Name) && each.Rect.Size.X > Screen.Size.X - 1)
                .Select(each => each.Name));
        // Collected in any scene, whereas the rules are enforced in the main scene alone.
        Seen.UnionWith(showing);
        if (inMainScene)
            Array.ForEach(rules, rule => rule.Enforce(game.Played));
    }

    string? NegativeBalance() => game.Cash < 0 || Gold < 0 ? $"{game.Cash} cash and {Gold} gold" : null;

    /// <summary>
    /// Any scale other than 1 needs an excuse: a sheet on show or a service that stalls.
    /// </summary>
    string? FrozenTime() =>
        Time.Scale == 1 || Sheets.Any(showing.Contains) || IsStalling() ? null : "no ad or form is up";

    string? WrongCounter()
    {
        var (show, record) = (game.Show, game.Show.ShowData);
        // The chain stops at the first counter that differs, so a complaint names one counter. A
        // level at or past LastLevel is expected to read LastLevel - 1.
        var wrong = Misread("cash", show.txtCash, MoneyText.Format(game.Cash))
            ?? Misread("income", show.txtCashOnSecond, MoneyText.Format(show.GetTotalCashOnSecond()) + "/s")
            ?? Misread("level", show.txtCurrentLevel, $"{Math.Min(record.level, ShowHandle.LastLevel - 1)}")
            ?? Misread("slot", show.limitAndUpgradeMoreDancer.txtLimit, $"{record.slotDancer}/{record.maxSlotDancer}");

        // A prize is paid before it is presented, and the gold counter keeps the secret.
        if (!showing.Contains("Wheel") && !showing.Contains("GiftReward"))
            wrong ??= Misread("gold", UIHandler.Instance.goldNum, $"{Gold}");
        return wrong ?? (InPlainLobby ? WrongInLobby() : null);
    }

    string? WrongInLobby()
    {
        var (record, queue) = (game.Show.ShowData, UIHandler.Instance.uI_Lobby.characterBuilder);
        // Dancers without a slot must be in the queue: with 7 in the ledger and 4 slots taken, the
        // queue has to show 3.
        var queued = ledger.Count - record.slotDancer;
        if (!game.Show.txtCash.Object.ActiveInScene || !UIHandler.Instance.goldNum.Object.ActiveInScene)
            return "the cash or the gold counter is missing from the lobby";
        // The > binds tighter than the !=, so this compares whether the preview is visible with
        // whether anyone is queued.
        if (queue.characterPreview.Object.ActiveInScene != queued > 0)
            return $"the queue does not look as if it held {queued}";
        // On the first visit lastInLobby is null, which makes the comparison false and lets the
        // check pass.
        if (record.level > lastInLobby?.Level && record.maxSlotDancer < lastInLobby?.Slots + ShowHandle.SlotsPerLevel)
            return $"level {record.level} brought no slots";
        // Stored only after the check above has passed. Stored earlier, the next look would
        // compare the level with itself, and the complaint would vanish before the rule's 2
        // seconds were up.
        lastInLobby = (record.level, record.maxSlotDancer);
        return Misread("queue", queue.txtValue, $"{queued}");
    }

    string? Disorder()
    {
        var (screens, strip) = (UIHandler.Instance, game.Show.showDanceUI);
        var queue = screens.uI_Lobby.characterBuilder.characterPreview.Object;
        if (screens.anchorTop.Active || screens.uI_Background.Object.Active)
            return "a piece of another screen is left";
        if (MusicManager.instance.isPauseMusic || SoundManager.Instance.GetAudioClip(Ending.Sound)!.source.IsPlaying)
            return "the wrong music plays";
        if (queue.ActiveInScene && Vector2.Distance(game.PlaceOf(queue), LobbyLayout.QueueSpot) > QueueReach)
            return "the queue's dancer is adrift";
        // At rest, page n lies at n times minus the page width, so showIndex 1 needs X at
        // -PageWidth. A running snap action is not judged.
        if (!strip.snapShow.isDoAction && strip.content.AnchoredPosition.X != game.Show.showIndex * -SnapShow.PageWidth)
            return "the stages rest between two pages";
        var isLocked = strip.danceShow2Lock.Active && !strip.animator.Enabled;
        return isLocked && game.Show.ShowData.level >= game.Show.levelUnlockNewShow ? "stage 2 is still locked" : null;
    }

    /// <summary>
    /// A counter that is hidden in the scene is not judged and yields null.
    /// </summary>
    static string? Misread(string counter, Label label, string truth) =>
        label.Object.ActiveInScene && label.Text != truth
            ? $"the {counter} counter reads {label.Text}, not {truth}"
            : null;

    /// <summary>Something that may be wrong for so many seconds; its complaint is null while all is well.</summary>
    sealed record Rule(string Fault, float Seconds, Func<string?> Complaint)
    {
        public TimeSpan? BrokenSince { get; set; }

        public void Enforce(TimeSpan now)
        {
            var complaint = Complaint();
            // Keeps the time of the first complaint in an unbroken row; a single look without one
            // clears it.
            BrokenSince = complaint is null ? null : BrokenSince ?? now;
            // With Seconds at 2 and a complaint at each look from 10.0 on, this throws at 12.0;
            // with Seconds at 0, at the first complaint. A null BrokenSince makes the comparison
            // false.
            if (now - BrokenSince >= TimeSpan.FromSeconds(Seconds))
                throw new PlayException($"{Fault}: {complaint}.");
        }
    }
}
