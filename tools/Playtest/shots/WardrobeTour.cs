/*
 * Lays out many dressed figures in a grid and saves each grid as one large picture. Take describes
 * the outfits with Model or RandomOutfit; its local Sheet has Arrange build the grid, runs a
 * frame, takes the picture and removes the grid again. The game is started for its shop, rig and
 * screen, and the sheet covers whatever it shows. The dance sheets also pose each figure at its
 * own moment of the animation.
 */
using Glimmerdash.Scenes;

namespace Glimmerdash.Playtest;

/// <summary>Contact sheets of the cast: every item worn, twelve frames of each dance, and a random crowd.</summary>
sealed class WardrobeTour : Tour
{
    /// <summary>
    /// Three times the album's usual 540 by 960, which keeps the shape and gives small figures
    /// enough pixels.
    /// </summary>
    const int Width = 1620;
    const int Height = 2880;
    const int DanceFrames = 12;
    const int CrowdSize = 60;
    /// <summary>
    /// The room that one figure takes at scale 1, in screen units; Arrange shrinks or enlarges it
    /// to fit a cell.
    /// </summary>
    const float FigureWidth = 12.6f;
    const float FigureHeight = 13.6f;

    /// <summary>
    /// These have to be the names in the rig, because Arrange looks the animation up by them. Their
    /// order gives the sheets their numbers, from dance-1.
    /// </summary>
    static readonly string[] Dances = ["Zerotwo_1", "Zerotwo_2", "Zorotwo_3", "Zorotwo_4"];

    static ShopController Shop => ShopController.Instance;

    public override void Take(Album album)
    {
        using var game = Play.Fresh();

        Sheet("wardrobe-bodies", 7, Shop.bodies.Select(item => Model(0, bodyId: item.id)));
        // Here and in most sheets below, the item's id also serves as the body's, so the body
        // changes along with the item.
        Sheet("wardrobe-eyes", 5, Shop.eyes.Select(item => Model(item.id, eyeId: item.id)));
        Sheet("wardrobe-mouths", 5, Shop.mouths.Select(item => Model(item.id, mouthId: item.id)));
        Sheet("wardrobe-accs", 5, Shop.accs.Select(item => Model(item.id, accId: item.id)));
        // The eyes go round without ever being 0: with 10 of them, item 8 gets 9 and item 9 gets
        // 1. The shop needs at least two, or the remainder would divide by zero.
        Sheet("wardrobe-tall-accs", 5, Shop.accs.Select(item => Model(
            FacePart.TallBodyId, eyeId: 1 + item.id % (Shop.eyes.Count - 1), mouthId: 1, accId: item.id)));
        Sheet("wardrobe-props", 5, Shop.heads.Select(item => Model(item.id, weaponId: item.id)));
        Sheet("wardrobe-toilets", 4, Shop.toilets.Select(item => Model(item.id, weaponId: 1, toiletId: item.id)));
        Sheet("cast", 7, Enumerable.Range(0, CrowdSize).Select(_ => RandomOutfit()));

        for (var n = 1; n <= Dances.Length; n++)
        {
            // The frames standing, then the same frames in a toilet.
            var outfits = Enumerable.Range(0, 2 * DanceFrames)
                .Select(i => Model(n, accId: n, weaponId: n, toiletId: i < DanceFrames ? 0 : n));
            // Sheet reads the outfits at once, while n still has this dance's number. The 24
            // figures fill six rows of four, with the standing ones in the upper three.
            Sheet($"dance-{n}", 4, outfits, Dances[n - 1]);
        }

        void Sheet(string name, int columns, IEnumerable<CharacterPreview> outfits, string? dance = null)
        {
            // The frame lets the new figures take effect before the picture. The sheet is
            // destroyed at once afterwards, so that it cannot show up in the next one.
            var sheet = Arrange([.. outfits], columns, dance);
            game.Frame();
            album.Add(game, name, Width, Height);
            sheet.DestroyNow();
        }
    }

    static SceneObject Arrange(CharacterPreview[] outfits, int columns, string? dance)
    {
        // The highest layer and the backdrop keep the game's own screen out of the picture.
        var sheet = new SceneObject("Sheet").Add<Canvas>().OnLayer(int.MaxValue).Object;
        sheet.Backdrop(Color.Hex("#CDBFF5"));
        // Rounds up, so that a last row that is not full still counts: 60 figures in 7 columns
        // make 66 / 7 = 9 rows.
        var rows = (outfits.Length + columns - 1) / columns;
        var cell = new Vector2(Screen.Width / columns, Screen.Height / rows);
        // The smaller of the two ratios, so that a figure fits its cell both ways.
        var scale = Math.Min(cell.X / FigureWidth, cell.Y / FigureHeight);

        for (var i = 0; i < outfits.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Lifts the feet a little off the cell's lower edge, and further for a toilet, which
            // reaches below them.
            var feet = 0.7f + (outfits[i].toiletId > 0 ? Figures.ToiletDepth : 0);
            var figure = sheet.Figure($"Figure {i}");
            // The origin is the middle of the screen and y points up. The figure stands in the
            // middle of its column, measured from the lower edge of its row.
            figure.Root.Scaled(scale)
                .At((column + 0.5f) * cell.X - Screen.Width / 2, Screen.Height / 2 - (row + 1) * cell.Y + feet * scale);
            figure.DressedBy(figure.Root).Dress(outfits[i]);
            if (dance is null)
                continue;
            figure.Skeleton.Play(dance);
            // Spreads twelve moments evenly over the dance: figure 3 stands at a quarter of it,
            // and so does figure 15, since 15 % 12 is 3. The standing and the seated rows
            // therefore show the same frames.
            figure.Skeleton.Moment = figure.Skeleton.Rig.Animations[dance].Duration * (i % DanceFrames) / DanceFrames;
        }

        return sheet;
    }

    /// <summary>
    /// The number is the body's id unless bodyId is given. Parts that are not named stay at 0.
    /// </summary>
    static CharacterPreview Model(
        int number, int? bodyId = null, int eyeId = 0, int mouthId = 0, int accId = 0, int weaponId = 0,
        int toiletId = 0) => new()
        {
            bodyId = bodyId ?? number,
            eyeId = eyeId,
            mouthId = mouthId,
            accId = accId,
            weaponId = weaponId,
            toiletId = toiletId,
        };

    /// <summary>
    /// One pick from each part of the shop, but a toilet only when the draw is below 0.3; the
    /// others get 0, which means none.
    /// </summary>
    static CharacterPreview RandomOutfit() => Model(
        Dice.Pick(Shop.bodies).id,
        eyeId: Dice.Pick(Shop.eyes).id,
        mouthId: Dice.Pick(Shop.mouths).id,
        accId: Dice.Pick(Shop.accs).id,
        weaponId: Dice.Pick(Shop.heads).id,
        toiletId: Dice.Value < 0.3f ? Dice.Pick(Shop.toilets).id : 0);
}
