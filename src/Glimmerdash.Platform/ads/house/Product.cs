namespace Glimmerdash.Platform;

/// <summary>An invented product that the house ads sell, from tables/house-ads.json.</summary>
/// <param name="Slogans">The first goes on banners; a rewarded video tells them all in turn.</param>
sealed record Product(
    string Name,
    Sprite Icon,
    Sprite Hero,
    Sprite Wide,
    Sprite Confetti,
    string Backdrop,
    ProductDance Dance,
    string[] Slogans,
    string CallToAction,
    double Rating,
    string Price);

/// <summary>How a product moves in a full-screen ad.</summary>
enum ProductDance
{
    Float,
    Bounce,
    Wobble,
    Sway,
}
