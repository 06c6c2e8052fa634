namespace Glimmerdash.Scenes;

/// <summary>A pill with an icon and a number.</summary>
public sealed record CounterWidget(SceneObject Object, Image Icon, Label Amount) : IPlaced;

/// <summary>The small parts that screens and popups are made of.</summary>
public static class Widgets
{
    const float BarRim = 6;
    const float RaysTurnSeconds = 24;

    /// <summary>Scales a picture to fit a square, whatever picture it is given later.</summary>
    public static Image Fitted(this Image image, float side)
    {
        image.KeepAspect = true;
        return image.Sized(side, side);
    }

    public static CounterWidget Counter(this IPlaced parent, string name, string icon, float width = 300)
    {
        var pill = parent.Picture("ui/panel/pill").Named(name).Sized(width, 80);
        var amount = pill.Label(TextStyle.Bold with { Size = 40 }, "0").Named("Amount");
        var picture = pill.Picture(icon).Named("Icon").AnchoredTo(Anchor.Left).At(34, 0);
        return new CounterWidget(pill.Object, picture, amount.Sized(width - 120, 60).At(32, 0));
    }

    /// <summary>A bar in its track; the track is returned, and <paramref name="fill"/> is what fills it.</summary>
    public static SceneObject ProgressBar(
        this IPlaced parent, string name, float width, out Image fill,
        float height = 44, string picture = "ui/bar/fill")
    {
        var track = parent.Picture("ui/bar/back").Named(name).Sized(width, height);
        fill = track.Picture(picture).Named("Fill").Stretched(BarRim);
        fill.Fill = 0;
        return track.Object;
    }

    /// <summary>The red mark on a button's corner.</summary>
    public static SceneObject AlertDot(this IPlaced parent) =>
        parent.Picture("ui/badge/dot").Named("Alert").AnchoredTo(Anchor.TopRight).At(-10, -10).Object;

    /// <summary>A number on a disc, on the parent's corner.</summary>
    public static Label CountBadge(this IPlaced parent) =>
        parent.Picture("ui/badge/count").Named("Badge").AnchoredTo(Anchor.TopRight).At(-14, -14)
            .Label(TextStyle.Caption with { Size = 32 }, "0").Named("Count").Sized(50, 44);

    /// <summary>The card that a newly won wardrobe item is shown on, 350 x 350.</summary>
    public static SceneObject PrizeCard(this IPlaced parent)
    {
        var card = parent.Picture("ui/panel/card-selected").Named("Card").Sized(280, 280).Scaled(1.25f);
        card.Picture("ui/fx/glow").Sized(270, 270);
        card.Picture("ui/badge/new").At(-96, 132).Scaled(1.15f).Rotated(14);
        return card.Object;
    }

    /// <summary>A slowly turning sunburst, to stand a prize in front of.</summary>
    public static Image Rays(this IPlaced parent, float size, Color color)
    {
        var rays = parent.Picture("ui/fx/rays").Named("Rays").Sized(size, size).Tinted(color);
        rays.Object.Add<Spinner>().DegreesPerSecond = -360 / RaysTurnSeconds;
        return rays;
    }

    /// <summary>Twinkles that come and go over an area.</summary>
    public static ParticleEmitter Sparkles(this IPlaced parent, float width, float height, params Color[] colors) =>
        parent.Particles("Sparkles", playsWhenEnabled: true, new ParticleStyle
        {
            Sprites = [Content.Sprite("ui/fx/sparkle")],
            Colors = colors.Length > 0 ? colors : [Color.White],
            Area = new Vector2(width, height),
            PerSecond = 6,
            Seconds = (0.8f, 1.4f),
            Scale = (0.45f, 0.95f),
            Speed = (0, 14),
        });

    /// <summary>A shower of confetti each time it is played.</summary>
    public static ParticleEmitter Confetti(this IPlaced parent, bool playsWhenEnabled = false) =>
        parent.Particles("Confetti", playsWhenEnabled, new ParticleStyle
        {
            Sprites = [Content.Sprite("ui/fx/confetti"), Content.Sprite("ui/fx/star")],
            Colors = Palette.Party,
            Burst = 46,
            Seconds = (1.1f, 1.9f),
            Speed = (450, 1150),
            Direction = (35, 145),
            Scale = (0.5f, 0.9f),
            Spin = (-420, 420),
            Gravity = 1400,
        });

    public static ParticleEmitter Particles(
        this IPlaced parent, string name, bool playsWhenEnabled, ParticleStyle style)
    {
        var emitter = parent.Object.Child(name).Add<ParticleEmitter>();
        emitter.Style = style;
        emitter.PlaysWhenEnabled = playsWhenEnabled;
        return emitter;
    }
}
