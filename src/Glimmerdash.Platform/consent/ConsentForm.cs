/*
 * Builds the sheet that asks about ad data and reports the tapped button as a bool. Its builder
 * runs when Overlay opens the sheet, and the two buttons, both through Answer, are the only ways
 * out that it offers.
 */
namespace Glimmerdash.Platform;

/// <summary>The form that asks whether ads may be personal.</summary>
static class ConsentForm
{
    public static Sheet Asking(Action<bool> answered) => new("ConsentForm", Quietens: false, (root, close) =>
    {
        var box = root.Dialog("YOUR PRIVACY", height: 1120);
        box.Picture("ui/fx/glow").Sized(520, 420).At(0, 310).Tinted(Palette.Sun);
        box.Picture("ui/app-icon").Sized(240, 240).At(0, 310).Object.Rocking(4);
        box.Picture("ui/badge/lock").Sized(110, 110).At(115, 220);
        box.Writing("Ads keep Glimmerdash free. May our ad partners use your data to pick them?", 40, 740, 230)
            .At(0, 30);
        box.Writing("Either way, you get the whole game and every reward.", 30, 700, 120)
            .At(0, -170).Tinted(Palette.Violet);
        box.PushButton("Decline", "DECLINE", "sky", 360, 150).At(-195, -370).OnTap(() => Answer(false));
        box.PushButton("Accept", "ACCEPT", "lime", 360, 150).At(195, -370).OnTap(() => Answer(true));

        void Answer(bool accepted)
        {
            // The sheet closes before the callback runs, so a sheet that the callback presents
            // does not wait behind this one.
            close();
            answered(accepted);
        }
    });
}
