/*
 * Fills the show with up to 200 dancers and checks that the money stays exact, that a tap is shown
 * for each dancer, and that drawing stays cheap.
 */
namespace Glimmerdash.Tests;

public sealed class CrowdTests
{
    [Fact]
    public void Every_payout_is_paid_even_when_there_is_no_room_to_show_it()
    {
        const int Dancers = 200, Taps = 4;
        using var game = Play.InLobby(Dancers, ShowHandle.LastLevel);
        var before = game.Cash;

        for (var tap = 0; tap < Taps; tap++)
            game.Show.TapEveryStage();

        // No frame passes between the taps, so only they pay: 4 x 200 x 1500 is 1,200,000. Of
        // those 800 payouts just 500 are shown.
        Assert.Equal(before + Taps * Dancers * Play.DancerPayout, game.Cash);
        Assert.Equal(500, game.FindAll("Payout(Copy)").Count());
    }

    [Fact]
    public void A_tap_on_a_full_stage_shows_the_amount_of_every_dancer()
    {
        using var game = Play.InLobby(dancers: 20, ShowHandle.LastLevel);
        game.Wait(1.1f);

        game.TapAt(new Vector2(0, 680));

        var taps = game.FindAll("Payout(Copy)").Select(payout => payout.GetInChildren<Label>()!.Text);
        // Yellow marks a tap, which keeps the white payouts of each second out of the count.
        Assert.Equal(20, taps.Count(text => text == "<color=yellow>+ 1500</color>"));
    }

    [Fact]
    public void A_big_crowd_takes_few_draw_calls()
    {
        using var game = Play.InLobby(dancers: 200, ShowHandle.LastLevel);
        game.Wait(1);
        var list = new DrawList();

        game.World.Draw(list, 540, 960);

        Assert.InRange(list.Batches.Length, 1, 40);
    }
}
