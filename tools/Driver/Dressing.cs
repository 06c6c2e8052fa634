namespace Glimmerdash.Driver;

/// <summary>How a player goes through the dress-up wizard.</summary>
public static class Dressing
{
    const float PopInSeconds = 0.3f;
    const int LongestScroll = 200;

    static readonly Vector2 GridMiddle = new(0, -440);

    /// <summary>The cell of an item of the current step, scrolled into reach.</summary>
    public static ItemDisplay Cell(this Play game, int id)
    {
        var items = ShopController.Instance.ItemsOf(ShopController.Instance.bodyPart)!;
        var place = items.FindIndex(item => item.id == id);
        var (row, column) = Math.DivRem(place, GridHandler.Columns);
        var path = $"Grid/Cell {row}/Item {column}";

        game.WaitUntil(() => game.Cells().All(cell => cell.Object.Scale.X >= 1), what: "the grid to pop in");
        for (var notches = 0; !game.CanTap(path) && notches < LongestScroll; notches++)
        {
            var middle = game.Cells().MinBy(cell => Vector2.Distance(game.PlaceOf(cell.Object), GridMiddle))!;
            game.Wheel(GridMiddle, items.IndexOf(middle.Item) < place ? -1 : 1);
            game.Wait(PopInSeconds);
        }

        return game.Find(path).Get<ItemDisplay>();
    }

    public static IEnumerable<ItemDisplay> Cells(this Play game) =>
        game.Shown.Select(each => each.TryGet<ItemDisplay>()).OfType<ItemDisplay>();

    /// <summary>The item that the challenge being played asks for at the current step.</summary>
    public static int ChallengeTarget(this Play game)
    {
        var level = ChallengeModePanel.instance.levels[ChallengeModePanel.instance.currentLevel];
        return game.Get<ShopController>().bodyPart switch
        {
            BodyPart.Body => level.bodyIdTarget,
            BodyPart.Eye => level.eyeIdTarget,
            BodyPart.Mouth => level.mouthIdTarget,
            BodyPart.Acc => level.accIdTarget,
            BodyPart.Head => level.weaponIdTarget,
            _ => level.toiletIdTarget,
        };
    }

    /// <summary>Taps an item of the current step, whether it is owned or not.</summary>
    public static void TapItem(this Play game, int id) => game.Tap(game.Cell(id).Object);

    /// <summary>Wears an item of the current step, which is made the player's first.</summary>
    public static void Pick(this Play game, int id)
    {
        var cell = game.Cell(id);
        cell.Item.UnlockAd();
        cell.Item.UnlockPrice();
        game.Tap(cell.Object);
    }

    /// <summary>Picks for as many steps as there are ids, from the current step on, and stays on the last.</summary>
    public static void Dress(this Play game, params int[] ids)
    {
        for (var i = 0; i < ids.Length; i++)
        {
            if (i > 0)
                game.Tap("Steps/Next");
            game.Pick(ids[i]);
        }
    }

    /// <summary>Dresses a whole dancer, taps Done and waits for the result.</summary>
    public static void FinishDancer(
        this Play game, int body = 0, int eye = 0, int mouth = 0, int acc = 1, int prop = 1, int toilet = 0)
    {
        game.Dress(body, eye, mouth, acc, prop, toilet);
        game.Tap("Steps/Done");
        game.SkipAds();
        game.WaitUntil(() => game.IsShown("Result/Earnings"));
    }
}
