/*
 * Gives the local ad services one rotation of products, one online check and one way to fill the
 * screen. Services get a Responder for each kind of request, and ShowFullScreen puts a
 * FullScreenAd on an overlay sheet.
 */
namespace Glimmerdash.Platform;

/// <summary>What the local ad services share: the products, the overlay and the way requests are answered.</summary>
sealed class AdHouse(ServiceLoop loop, Overlay overlay, INetwork network)
{
    public const string NetworkName = "house";

    readonly Product[] products = Content.Table("house-ads", PlatformJson.Default.ProductArray);
    int? turn;

    public ServiceLoop Loop => loop;
    public Overlay Overlay => overlay;
    public bool IsOnline => network.IsReachable;

    /// <summary>
    /// Dollars become whole millionths: 0.0125 gives 12500.
    /// </summary>
    public static AdValue Value(double dollars) => new((long)Math.Round(dollars * AdValue.MicrosPerUnit), "USD");

    public Product NextProduct()
    {
        // The first pick is random, then the products follow in order and wrap: of three, index 2
        // leads to 0.
        turn = turn is { } last ? (last + 1) % products.Length : Dice.Range(0, products.Length);
        return products[turn.Value];
    }

    public Responder Starter() => new(loop, ServiceErrors.Unavailable);

    public Responder Loader() => new(loop, ServiceErrors.NoFill, () => IsOnline);

    public Responder Shower() => new(loop, ServiceErrors.ShowFailed);

    /// <param name="closed">Hears whether the ad played to its end.</param>
    public void ShowFullScreen(FullScreenFormat format, Action opened, Action clicked, Action<bool> closed) =>
        overlay.Present(new Sheet($"{format}Ad", Quietens: true, (root, close) =>
            root.Add<FullScreenAd>().Begin(format, NextProduct(), opened, clicked, completed =>
            {
                // The sheet is closed before the caller hears the result, so the caller's handler
                // runs after the ad has let go of the overlay.
                close();
                closed(completed);
            })));
}
