/*
 * Keeps a list of outfits, each with the play time it was made at, to compare with what the game
 * saved and shows. Open must run once per main scene, as it hooks that scene's Done button; after
 * a kill, NoteKill comes first, so that Open can drop dancers lost unsaved.
 */
namespace Glimmerdash.Driver;

/// <summary>Notes each dancer as Done is tapped, so that the game's own records can be held against it.</summary>
sealed class DancerLedger(Play game)
{
    static readonly TimeSpan MostLostToAKill = TimeSpan.FromSeconds(1);

    readonly List<(string Outfit, TimeSpan Made)> made = [];
    TimeSpan? killedAt;
    bool hasOpened;

    public int Count => made.Count;

    static List<CharacterPreview> Queued => DataPlayer.GetModule<ChacractersQueueData>().GetListCharacterPreviews();

    static IEnumerable<CharacterPreview> Placed =>
        ShowHandle.instance.CharactersOnShowData.charactersOnShowData.Select(entry => entry.characterPreview);

    static IEnumerable<string> Kept => Queued.Concat(Placed).Select(Describe);

    /// <summary>
    /// The first kill since the last Open stands; a later one does not move the cutoff.
    /// </summary>
    public void NoteKill() => killedAt ??= game.Played;

    /// <summary>Starts watching a main scene that has just come up.</summary>
    public void Open()
    {
        // Dancers already saved get the earliest time there is, so no kill cutoff reaches them.
        if (!hasOpened)
            made.AddRange(Kept.Select(outfit => (outfit, TimeSpan.MinValue)));
        // With no kill, comparing with null is false and nothing goes. After one at 100 s, dancers
        // made from 99 s on go, newest first, until the counts match.
        while (made.Count > Kept.Count() && made[^1].Made >= killedAt - MostLostToAKill)
            made.RemoveAt(made.Count - 1);
        (hasOpened, killedAt) = (true, null);

        UIHandler.Instance.uI_Ingame.doneBtn.GetInChildren<Button>()!.Clicked += () =>
        {
            if (GameController.Instance.gameState != GameState.Challenge)
                made.Add((Describe(ShopController.Instance.characterPreview), game.Played));
        };
    }

    public string? Discrepancy()
    {
        // Sorting both sides ignores order but still counts duplicate outfits.
        if (!Kept.Order().SequenceEqual(made.Select(dancer => dancer.Outfit).Order()))
            return $"{made.Count} were made, and they are not the {Queued.Count} queued and {Placed.Count()} placed";

        var recorded = Placed.Select(dancer => dancer.id).Order().ToList();
        var dancing = game.Dancers.Select(dancer => dancer.Object.Get<CharacterChallengePreview>().id).Order();
        var taken = game.Show.ShowData.slotDancer;
        // With 3 slots taken, both lists must be exactly 1 2 3.
        return recorded.SequenceEqual(dancing) && recorded.SequenceEqual(Enumerable.Range(1, taken))
            ? null
            : $"{taken} slots taken, [{string.Join(' ', recorded)}] saved and [{string.Join(' ', dancing)}] dance";
    }

    static string Describe(CharacterPreview d) =>
        $"{d.bodyId} {d.eyeId} {d.mouthId} {d.accId} {d.weaponId} {d.toiletId} {d.cashValue}";
}
