/*
 * Builds the rating sheet and reports one to five stars, or null for a refusal. Each star tap goes
 * to Rate, which records the count and redraws; Send reads that count later, so the player can
 * change it freely before sending.
 */
namespace Glimmerdash.Platform;

/// <summary>The rating dialog: five stars, and a way out.</summary>
static class ReviewForm
{
    /// <summary>
    /// The length sets how many stars are drawn, and entry n - 1 belongs to n stars.
    /// </summary>
    static string[] Verdicts => ["Oh no!", "Could be better", "Not bad", "Really good!", "Glittering!"];

    /// <param name="answered">Hears the stars, or null for "not now".</param>
    public static Sheet Asking(Action<int?> answered) => new("ReviewForm", Quietens: false, (root, close) =>
    {
        var box = root.Dialog("HAVING FUN?", height: 940);
        box.Picture("ui/app-icon").Sized(220, 220).At(0, 235).Object.Rocking(4);
        var verdict = box.Writing("Tap a star to rate Glimmerdash", 34, 740, 60).At(0, 55);
        box.PushButton("Later", "NOT NOW", "sky", 360, 150).At(-195, -280).OnTap(() => Answer(null));
        var send = box.PushButton("Send", "SEND", "grey", 360, 150).At(195, -280);

        var stars = new Image[Verdicts.Length];
        // Zero means that no star has been tapped, and Send does nothing until then.
        var rating = 0;
        // foreach gives each tap handler its own index; the shared variable of a for loop would
        // make every star rate 6.
        foreach (var index in Enumerable.Range(0, stars.Length))
        {
            stars[index] = box.Picture("ui/badge/star-grey").Named($"Star{index + 1}").Sized(130, 130);
            // Centres five stars, with x running from -288 to 288.
            stars[index].At((index - 2) * 144, -80).Object.OnTap(() => Rate(index + 1));
        }
        send.OnTap(() =>
        {
            if (rating > 0)
                Answer(rating);
        });

        void Rate(int count)
        {
            rating = count;
            verdict.Text = Verdicts[count - 1];
            send.Get<Image>().Sprite = Content.Sprite("ui/button/lime");
            for (var i = 0; i < stars.Length; i++)
                stars[i].Sprite = Content.Sprite(i < count ? "ui/badge/star" : "ui/badge/star-grey");
            stars[count - 1].Object.PopIn();
        }

        void Answer(int? given)
        {
            close();
            answered(given);
        }
    });
}
