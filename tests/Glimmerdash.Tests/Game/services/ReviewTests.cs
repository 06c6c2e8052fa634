/*
 * Takes the rating dialog through a failed launch, two presses of Send and a relaunch, to prove
 * that only a dialog that came up counts as the one showing.
 */
namespace Glimmerdash.Tests;

public sealed class ReviewTests
{
    [Fact]
    public void The_dialog_comes_once_an_install_and_a_failed_request_does_not_use_it_up()
    {
        using var game = Play.Fresh();
        game.Services.Review.Launching.Mode = ServiceMode.Fails;
        Assert.False(Asks(game));

        game.Services.Review.Launching.Mode = ServiceMode.Works;
        Assert.True(Asks(game));
        // No star is picked yet; the single journal entry below, with 4 stars, shows that this
        // press records nothing.
        game.Tap("ReviewForm/Send");
        game.Tap("ReviewForm/Star4");
        game.Tap("ReviewForm/Send");
        game.AssertPlayable();
        var rating = Assert.Single(game.Journal(), line => (string?)line["name"] == "review_rating");
        Assert.Equal(4, (int)rating["parameters"]!["stars"]!);

        game.Relaunch();
        game.SkipAds();
        Assert.False(Asks(game));
    }

    static bool Asks(Play game)
    {
        GameReviewController.Instance.ShowReview();
        game.Wait(seconds: 1);
        return game.IsShown("ReviewForm");
    }
}
