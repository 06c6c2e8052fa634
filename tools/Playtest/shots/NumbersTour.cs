/*
 * Fills the lobby's counters and popups with very long numbers, to show whether they still fit.
 * The dancers, income and cash are set by hand in one game, which then visits the store, the
 * slots, the level-up and the offline popup.
 */
namespace Glimmerdash.Playtest;

/// <summary>The longest numbers that the counters and popups have to hold.</summary>
sealed class NumbersTour : Tour
{
    const int Dancers = 100;
    const long Income = 999_900;

    public override void Take(Album album)
    {
        using var game = Play.InLobby(Dancers, level: 6, queued: 120, new PlayOptions
        {
            Save = () => Preferences.SetInt("Gold", 99_999),
        });
        game.Show.limitAndUpgradeMoreDancer.InitOrUpdateData(Dancers, Dancers + ShowHandle.SlotsPerLevel);
        // Each dancer earns 999,900 / 100 = 9,999. The division leaves no remainder, so together
        // they make exactly Income; the call after it brings the displayed rate up to date.
        game.Dancers.ForEach(dancer => dancer.cashValue = dancer.cashDefault = Income / Dancers);
        game.Show.InitOrUpdateCashTime();
        game.Wait(0.5f);
        foreach (var cash in new[] { 99_999, 999_900, 999_900_000 })
        {
            // The call takes an amount to add, so the present cash is subtracted: going from
            // 99,999 to 999,900 adds 899,901. Keeping it out of the progress avoids a level-up in
            // front of the counter.
            game.Show.InitOrUpdatePlayerCash(cash - game.Cash, isAddToProgress: false);
            album.Add(game, $"numbers-cash-{cash}");
        }

        game.TapThrough("Lobby/Store");
        album.Add(game, "numbers-store");
        game.TapThrough("DecorationStore/Close");
        game.TapThrough("Slots");
        album.Add(game, "numbers-more-slots");
        game.TapThrough("MoreSlots/Close");
        game.EarnLevel();
        game.Wait(2);
        album.Add(game, "numbers-level-up");
        game.Relaunch(away: TimeSpan.FromDays(1));
        game.Wait(1);
        album.Add(game, "numbers-offline");
    }
}
