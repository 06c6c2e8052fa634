namespace Glimmerdash.Driver;

/// <summary>A player who watches no ads, wears only free items, and changes the game by taps and drags alone.</summary>
public sealed class ThriftyPlayer(Play game, int seed = 1)
{
    const float SecondsPerStep = 3;
    const float GlanceSeconds = 1;
    const float FloorShare = 0.4f;

    static readonly TimeSpan BetweenDancers = TimeSpan.FromMinutes(1);
    static readonly Vector2 StoreList = Vector2.Zero;

    readonly Random random = new(seed);
    readonly HashSet<int> bought = [];
    TimeSpan nextDancer;

    /// <summary>Makes a dancer a minute, places it if it can, claims levels and buys what it can afford.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (game.Played >= nextDancer)
                MakeDancer();
            game.GoHome();
            if (game.CanTap("Queue/Preview") && game.Show.ShowData.slotDancer < game.Show.ShowData.maxSlotDancer)
                game.Place(random.Point(FloorShare));
            else
                BuyDecoration();
            game.Wait(GlanceSeconds);
        }
    }

    /// <summary>From the lobby or an empty wizard as far as the result.</summary>
    public void MakeDancer()
    {
        nextDancer = game.Played + BetweenDancers;
        if (!game.IsShown("Wizard"))
        {
            game.GoHome();
            game.Tap("Lobby/Create");
        }

        Dress(() => random.Pick(game.Cells().Where(c => c.Item.IsOwned && game.CanTap(c.Object)).ToList()).Item.id);
        game.WaitUntil(() => game.IsShown("Result/Earnings"));
        game.Wait(SecondsPerStep);
    }

    /// <summary>Wears the chosen item at each step of the wizard, and taps Done.</summary>
    public void Dress(Func<int> choose)
    {
        while (true)
        {
            game.Wait(SecondsPerStep);
            game.SkipAds();
            game.TapItem(choose());
            game.WaitUntil(() => game.CanTap("Steps/Next") || game.CanTap("Steps/Done") || game.IsInterrupted);
            game.SkipAds();
            if (game.IsShown("Steps/Done"))
                break;
            game.TapWhenReady("Steps/Next");
        }

        game.TapWhenReady("Steps/Done");
        game.SkipAds();
    }

    /// <summary>Buys the cheapest decoration that is for sale, if the cash is there.</summary>
    public void BuyDecoration()
    {
        var (stage, item) = FeatureTables.Decorations.stageStoreDatas.Take(game.Show.showDanceUI.showIndexUnlock)
            .SelectMany(stage => stage.itemStoreDatas.Select(item => (stage.id, item)))
            .Where(offer => !bought.Contains(offer.item.id) && offer.item.price <= game.Cash)
            .OrderBy(offer => offer.item.price)
            .FirstOrDefault();
        if (item is null)
            return;

        game.Tap("Lobby/Store");
        game.Wait(GlanceSeconds);
        string tab = $"DecorationStore/Stage{stage}", buy = $"Item_{item.idOnStore - 1}/Buy";

        // A level-up may cover the store at any moment; the player then comes back later.
        if (game.CanTap(tab))
            game.Tap(tab);
        while (game.CanTap(tab) && !game.CanTap(buy))
        {
            game.Wheel(StoreList, -1);
            game.Wait(GlanceSeconds);
        }

        if (!game.CanTap(buy))
            return;
        var bonus = game.Show.ShowData.percentBoost;
        game.Tap(buy);
        if (game.Show.ShowData.percentBoost > bonus)
            bought.Add(item.id);
    }
}
