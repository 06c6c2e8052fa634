/*
 * Turns random choices into taps, drags and wheel turns. The moves return false when they find
 * nothing to act on, which lets Move try another, and true when the turn is used up. Most of them
 * pick a target and hand it to Tap, Drag or TurnWheel, which log the step before they touch the
 * game. A button may be held through a wait, a minimise or a relaunch before it is released.
 */
namespace Glimmerdash.Driver;

/// <summary>What the monkey does with the pointer.</summary>
public sealed partial class Monkey
{
    const float FloorShare = 0.7f;

    /// <summary>How often these are tapped beside other buttons: it has to stay somewhere to get deep.</summary>
    static readonly Dictionary<string, float> Appeal = new()
    {
        ["Create"] = 5,
        ["Start"] = 4,
        ["Challenge"] = 2,
        ["Chest(Copy)"] = 5,
        ["Item"] = 3,
        ["Buy"] = 4,
        ["Home"] = 0.3f,
        ["Previous"] = 0.4f,
        ["HideControls"] = 0.4f,
        ["Try"] = 0.1f,
    };

    bool TapSomething()
    {
        // A kind is drawn first, or thirty cells or dancers would crowd out the one button beside them.
        var kinds = game.Shown.Where(each => each.Tappable && each.TryGet<IPointerClickHandler>() is not null)
            .GroupBy(each => each.Name.Split(' ', '_')[0]);
        // Kinds come in weighted random order and the members of each in plain random order; the
        // first that can be tapped wins. If none of the first kind can be, the search goes on into
        // the next.
        var target = random.Shuffled(kinds, kind => Appeal.GetValueOrDefault(kind.Key, 1))
            .SelectMany(kind => random.Shuffled(kind, _ => 1))
            .FirstOrDefault(game.CanTap);
        return target is not null && Tap(game.PlaceOf(target));
    }

    bool TapAnywhere() => Tap(random.Point());

    /// <summary>One stroke toward a finished dancer, or toward the target of a challenge.</summary>
    bool DressOnPurpose()
    {
        if (!InMainScene || !game.CanTap("Wizard/Steps"))
            return false;

        var shop = ShopController.Instance;
        var items = shop.ItemsOf(shop.bodyPart)!;
        var cells = game.Cells().Where(cell => game.CanTap(cell.Object)).ToList();
        // Outside a challenge this is null, and any item without an ad lock will do.
        var wanted = GameController.Instance.gameState == GameState.Challenge ? game.ChallengeTarget() : (int?)null;
        var worn = cells.Find(cell => cell.fill.Active);
        // Moves on when an item is worn and is good enough. In a challenge a wrong item is still
        // let through one time in four, so that failed challenges occur too.
        if (worn is not null && (wanted is null || worn.Item.id == wanted || random.OneIn(4)))
            return Tap(game.PlaceOf(game.Find(game.IsShown("Steps/Done") ? "Steps/Done" : "Steps/Next")));

        var choices = cells.FindAll(cell => wanted is null ? !cell.Item.IsAdLocked : cell.Item.id == wanted);
        if (choices.Count > 0)
            return Tap(game.PlaceOf(random.Pick(choices).Object));
        if (cells is not [var first, ..])
            return false;
        // The wanted item has no tappable cell, so the list is scrolled toward it: with the first
        // cell at index 8 and the target at 20, the wheel turns by -2; with the target at 3, by 2.
        var isBelow = items.IndexOf(first.Item) < items.FindIndex(item => item.id == wanted);
        return TurnWheel(game.PlaceOf(first.Object), isBelow ? -2 : 2);
    }

    bool SitThroughAd()
    {
        if (game.HitAt(Vector2.Zero)?.Path.Contains("RewardedAd") != true)
            return false;
        game.Wait(2);
        return Note("watch the ad");
    }

    bool DragQueue() => DragOne("Queue/Preview");

    bool DragDancer() => DragOne("Dancer(Copy)");

    /// <summary>
    /// The list pattern matches only when at least one object can be tapped; otherwise nothing is
    /// dragged and the move returns false.
    /// </summary>
    bool DragOne(string path) =>
        game.FindAll(path).Where(game.CanTap).ToList() is [_, ..] within
        && Drag(game.PlaceOf(random.Pick(within)), random.Point(random.Pick(FloorShare, FloorShare, 1.1f)));

    bool DragAnywhere() => Drag(random.Point(), random.Point(1.1f));

    bool Swipe()
    {
        // The end mirrors the start about X = 0 at the same height: (300, 40) goes to (-300, 40).
        var start = random.Point(FloorShare);
        return Drag(start, start with { X = -start.X });
    }

    bool TurnWheel() => TurnWheel(random.Point(), random.Next(-5, 6));

    bool TurnWheel(Vector2 point, int notches)
    {
        Note($"wheel {notches} over {Under(point)}");
        game.Wheel(point, notches);
        return true;
    }

    bool Tap(Vector2 point)
    {
        // Repeats one time in six, which gives double taps; each repeat is logged and counted on
        // its own.
        do
        {
            NoteTap(point);
            game.Press(point);
            if (random.OneIn(40))
                Hesitate();
            game.Release(point);
        }
        while (random.OneIn(6));

        return true;
    }

    bool Drag(Vector2 from, Vector2 to)
    {
        Note($"drag {Under(from)} to {to:0}");
        game.Press(from);
        var frames = random.Next(1, 20);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Move(Vector2.Lerp(from, to, (float)frame / frames));
            // The chance shrinks as the frames grow, so a drag of 2 frames and one of 19 are both
            // interrupted about one time in ten.
            if (random.OneIn(10 * frames))
                Hesitate();
        }

        game.Release(to);
        return true;
    }

    /// <summary>Lets something happen while the button is held down.</summary>
    void Hesitate()
    {
        Note("hold");
        // One hold in twenty relaunches and four in twenty minimise. The caller releases the
        // button afterwards all the same, even if the game has been restarted meanwhile.
        if (random.OneIn(4))
            _ = random.OneIn(5) ? Relaunch() : Minimise();
        else
            game.Wait(random.Between(0.1f, 3));
    }

    void NoteTap(Vector2 point)
    {
        taps++;
        Note($"tap {Under(point)}");
    }

    string Under(Vector2 point) => $"{game.HitAt(point)?.Path ?? "nothing"} at {point:0}";
}
