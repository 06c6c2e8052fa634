/*
 * Supplies one product's texts and pictures, and hooks into the views the game registers for them.
 * The headline's Motion triggers the payment, and the button's click changes its caption. Destroy
 * undoes both hooks.
 */
namespace Glimmerdash.Platform;

/// <summary>A house native ad. It pays once, when its headline is first on screen.</summary>
sealed class LocalNativeAd(Product product) : INativeAd
{
    const double Dollars = 0.003;

    Motion? watcher;
    Button? button;
    Action? ownUp;

    public event Action<AdValue?>? Paid;

    public string Headline => product.Name;
    public string Body => product.Slogans[0];
    public string CallToAction => product.CallToAction;
    public string Price => product.Price;
    public double StarRating => product.Rating;
    public Sprite Icon => product.Icon;
    public Sprite AboutMark => Content.Sprite("ads/about");
    public IReadOnlyList<Sprite> Images => [product.Wide];

    public bool Register(NativeAsset asset, SceneObject view)
    {
        if (asset == NativeAsset.Headline)
        {
            watcher = view.TryGet<Motion>() ?? view.Add<Motion>();
            watcher.Pose = _ =>
            {
                // Cleared before the event so that later calls cannot pay again.
                watcher.Pose = null;
                Paid?.Invoke(AdHouse.Value(Dollars));
            };
        }
        else if (asset == NativeAsset.CallToAction && view.TryGet<Label>() is { } caption)
        {
            button = view.TryGet<Button>() ?? view.Tappable().Add<Button>();
            // The delegate is kept because Destroy needs the same instance to unsubscribe.
            button.Clicked += ownUp = () => Poster.OwnUp(caption);
        }
        return true;
    }

    public int RegisterImages(IReadOnlyList<SceneObject> views) => views.Count;

    public void Destroy()
    {
        watcher?.Pose = null;
        button?.Clicked -= ownUp;
    }
}
