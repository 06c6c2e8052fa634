/*
 * Builds a full-screen product ad as a tree of scene objects under the given root, in one pass
 * from backdrop to button. Nothing needs updating by hand afterwards: the rays, hero, confetti and
 * slogans each give Moving a callback that works out their state from the age it receives. The
 * button helpers stand apart from Draw because a native ad's button shows the same sold-out
 * caption through OwnUp.
 */
namespace Glimmerdash.Platform;

/// <summary>The animated, screen-filling picture of one product.</summary>
static class Poster
{
    const int ConfettiCount = 18;
    const int MostStars = 5;
    const float HeroSize = 820;
    const float HeroFoot = -370;

    public static void Draw(SceneObject root, Product product, float sloganSeconds, Action clicked)
    {
        root.Backdrop(Color.Hex(product.Backdrop));
        var rays = root.Picture("ui/fx/rays").Sized(2800, 2800).At(0, 40).Tinted(Color.White.WithAlpha(0.4f)).Object;
        rays.Moving(age => rays.Rotation = age * 9);
        root.Picture("ui/fx/glow").Sized(1300, 1300).At(0, 40).Tinted(Color.White.WithAlpha(0.5f));
        AddConfetti(root, product.Confetti);

        root.Child("Name").At(0, 610).PopIn(0.1f).Heading(product.Name, 104, 940).Object.Rocking(2);
        root.Picture("ui/circle").Sized(560, 80).At(0, HeroFoot + 20).Tinted(Palette.Plum.WithAlpha(0.2f));
        // Hero keeps the standing place and the pop-in, while Dance overwrites the position,
        // rotation and scale of the nested Dancer, so neither can live on Dancer itself.
        var hero = root.Child("Hero").At(0, HeroFoot).PopIn().Child("Dancer");
        // Raised by half its height, 410 of 820, the picture has its foot at Dancer's origin, so
        // Dance tilts and stretches it about the foot.
        hero.Child("Picture").Sized(HeroSize, HeroSize).At(0, HeroSize / 2).Add<Image>().Sprite = product.Hero;
        hero.Moving(age => Dance(hero, product.Dance, age));

        AddSlogans(root.Child("Slogan").At(0, -490).PopIn(0.2f), product.Slogans, sloganSeconds);
        for (var star = 0; star < MostStars; star++)
        {
            // Math.Round takes halves to the even number, so ratings of 3.5 and 4.5 both light
            // four stars.
            var picture = star < Math.Round(product.Rating) ? "ui/badge/star" : "ui/badge/star-grey";
            root.Picture(picture).Sized(76, 76).At((star - 2) * 84, -635).Object.PopIn(0.35f + star * 0.08f);
        }
        root.TryButton(product, 620, 160, clicked).At(0, -790).Pulsing(0.04f);
    }

    /// <summary>The products are made up, so all their button can do is own up.</summary>
    public static SceneObject TryButton(
        this SceneObject parent, Product product, float width, float height, Action clicked)
    {
        var button = parent.PushButton("Try", product.CallToAction, "orange", width, height);
        return button.OnTap(() =>
        {
            OwnUp(button.GetInChildren<Label>()!);
            clicked();
        });
    }

    public static void OwnUp(Label caption)
    {
        caption.Text = "SOLD OUT!";
        caption.Object.PopIn();
    }

    static void Dance(SceneObject hero, ProductDance dance, float age)
    {
        // For Bounce, hop 0 gives a stretch of 0.16 * -0.75 = -0.12, a squashed scale of 1.12 by
        // 0.88. At the top, hop 1 gives 0.04, a slim 0.96 by 1.04.
        var hop = MathF.Abs(MathF.Sin(age * 4.5f));
        var (lift, degrees, stretch) = dance switch
        {
            ProductDance.Bounce => (110 * hop, 3 * MathF.Sin(age * 4.5f), 0.16f * (MathF.Sqrt(hop) - 0.75f)),
            ProductDance.Wobble => (0, 2 * MathF.Sin(age * 5), 0.07f * MathF.Sin(age * 10)),
            ProductDance.Sway => (0, 7 * MathF.Sin(age * 3.5f), 0.03f * MathF.Cos(age * 7)),
            _ => (40 + 30 * MathF.Sin(age * 2.5f), 4 * MathF.Sin(age * 1.7f), 0f),
        };
        hero.LocalPosition = new Vector2(0, lift);
        hero.Rotation = degrees;
        hero.Scale = new Vector2(1 - stretch, 1 + stretch);
    }

    static void AddConfetti(SceneObject root, Sprite sprite)
    {
        var field = root.Child("Confetti");
        // The extra 200 leaves 100 beyond each end, more than half of the largest piece, so the
        // jump from top back to bottom happens out of sight.
        var travel = Screen.Size.Y + 200;
        for (var i = 0; i < ConfettiCount; i++)
        {
            // Multiples of irrational steps scatter evenly, and leave the game's dice alone.
            var (across, along, depth) = (i * 0.618f % 1, i * 0.414f % 1, i * 0.732f % 1);
            // The one depth value sets size, opacity and speed, so larger pieces are also more
            // solid and rise faster, as if nearer.
            var size = float.Lerp(44, 104, depth);
            var piece = field.Child("Piece").Sized(size, size);
            piece.Add<Image>().Tinted(Color.White.WithAlpha(float.Lerp(0.3f, 0.7f, depth))).Sprite = sprite;
            piece.Moving(age =>
            {
                var sway = MathF.Sin(age * 1.5f + along * MathF.Tau);
                var height = (along + age * float.Lerp(0.05f, 0.12f, depth)) % 1;
                piece.LocalPosition = new((across - 0.5f) * Screen.Size.X + 30 * sway, (height - 0.5f) * travel);
                piece.Rotation = 20 * sway;
            });
        }
    }

    static void AddSlogans(SceneObject bubble, string[] slogans, float secondsEach)
    {
        bubble.Picture("ui/panel/bubble").Sized(940, 140);
        var label = bubble.Writing(slogans[0], 48, 850, 100).At(0, 2);
        label.Wraps = false;
        var shown = 0;
        bubble.Moving(age =>
        {
            // With two slogans of 4 seconds each, age 9 gives 2 % 2 = 0, the first again. The list
            // must hold at least one.
            var due = (int)(age / secondsEach) % slogans.Length;
            // Without this check the label would pop in again on each call, not just when the
            // slogan changes.
            if (due == shown)
                return;
            label.Text = slogans[shown = due];
            label.Object.PopIn();
        });
    }
}
