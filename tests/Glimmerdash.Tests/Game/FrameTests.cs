namespace Glimmerdash.Tests;

/// <summary>
/// Every screen and popup looks as approved, graphic by graphic, so that no change to the look passes unseen, and shows
/// none of the faults that a look at its picture might miss.
/// </summary>
public sealed class FrameTests
{
    public static TheoryData<string> Walks => [.. Frames.Walks.Select(walk => walk.Name)];

    [Theory]
    [MemberData(nameof(Walks))]
    public void Each_state_on_the_walk_looks_as_approved(string walk)
    {
        var differences = new List<string>();
        Frames.Walks.Single(each => each.Name == walk).Take(new FrameStop((game, state) =>
        {
            if (ApprovedFrames.Kept.Compare(state, FrameRecord.Of(game)) is { } difference)
                differences.Add(difference);
            differences.AddRange(Faults(game).Select(fault => $"{state}: {fault}"));
        }));

        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    [Fact]
    public void Every_approved_record_is_of_a_state_that_a_walk_still_reaches()
    {
        var reached = new HashSet<string>();
        foreach (var walk in Frames.Walks)
            walk.Take(new FrameStop((_, state) => Assert.True(reached.Add(state), $"Two states are named {state}.")));

        Assert.Empty(ApprovedFrames.Kept.Approved.Except(reached));
    }

    [Fact]
    public void A_frame_that_differs_shows_its_changed_lines_and_is_kept_beside_the_approved_one()
    {
        using var folder = new ScratchFolder();
        var frames = new ApprovedFrames(folder.Root);
        folder.Write("level-up.txt", "Backdrop  ui/pixel  0,0 1080x1920  #2A1245DD\nTitle  \"LEVEL UP!\"  328,340 428x96  #FFFFFFFF\n");
        const string Received = "Backdrop  ui/pixel  0,0 1080x1920  #2A1245DD\nTitle  \"LEVEL DOWN!\"  252,336 576x96  #FFFFFFFF\n";

        var difference = frames.Compare("level-up", Received);

        Assert.NotNull(difference);
        Assert.EndsWith(
            "- Title  \"LEVEL UP!\"  328,340 428x96  #FFFFFFFF\n+ Title  \"LEVEL DOWN!\"  252,336 576x96  #FFFFFFFF\n",
            difference.ReplaceLineEndings("\n"));
        Assert.Equal(Received, folder.Read("level-up.received.txt"));

        // Approved as it now is, it passes, and the received record is cleared away.
        File.Copy(folder.PathOf("level-up.received.txt"), folder.PathOf("level-up.txt"), overwrite: true);
        Assert.Null(frames.Compare("level-up", Received));
        Assert.False(File.Exists(folder.PathOf("level-up.received.txt")));
    }

    /// <summary>What no state may show, however it was approved.</summary>
    static IEnumerable<string> Faults(Play game)
    {
        foreach (var cell in game.Cells().Where(cell => cell.Item.IsOwned && game.Sees(cell.tagNew)))
            yield return $"{cell.Object.Path} tags {cell.Item.bodyPart} {cell.Item.id} as new, which the player owns.";

        var ads = game.Shown.Select(each => each.TryGet<LargeNativeAds>()).OfType<LargeNativeAds>().Where(ad => game.Sees(ad.Object));
        foreach (var ad in ads)
        {
            foreach (var button in game.ButtonsUnder(ad))
                yield return $"{ad.Object.Path} lies over {button.Path}.";
            if (ad is { showBanner: false } && game.IsShown("Banner"))
                yield return $"The banner shows beside {ad.Object.Path}, which takes its place.";
        }
    }
}
