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
    public void The_lobby_is_recorded_alike_with_the_camera_a_hair_off_its_place()
    {
        using var game = Play.InLobby(dancers: 0);
        var camera = Camera.Main;
        var (place, size) = (camera.Object.Position, camera.Size);
        var record = FrameRecord.Of(game).Split('\n');

        // The canvas follows the camera, so nothing moves by more than float noise: only the sums that place it differ.
        // No time passes, so nothing else moves either.
        game.FrameSeconds = 0;
        var changed = new List<string>();
        foreach (var (across, zoom) in new[] { (1e-4f, 1e-6f), (-1e-4f, -1e-6f), (3e-4f, -1e-6f), (-3e-4f, 1e-6f) })
        {
            (camera.Object.Position, camera.Size) = (place + new Vector2(across), size * (1 + zoom));
            game.Frame();
            changed.AddRange(FrameRecord.Of(game).Split('\n').Except(record));
        }

        Assert.True(changed.Count == 0, string.Join("\n", changed.Distinct()));
    }

    // Each row lies on the middle of a step of the record: a corner at 38 and 126 pixels, a size of 110 by 66, half
    // pixels, an alpha of 0.7, 0.5 or 0.3, a turn of 2.5 degrees clockwise.
    [Theory]
    [InlineData(38, 126, 110, 66, 1, 0, "40,128 112x68  #FFFFFFFF")]
    [InlineData(485.5f, 1041.5f, 85, 109, 1, 0, "484,1040 84x108  #FFFFFFFF")]
    [InlineData(600, 1800, 200, 100, 0.7f, 0, "600,1800 200x100  #FFFFFFBB")]
    [InlineData(600, 1800, 200, 100, 0.5f, 0, "600,1800 200x100  #FFFFFF88")]
    [InlineData(600, 1800, 200, 100, 0.3f, 0, "600,1800 200x100  #FFFFFF55")]
    [InlineData(600, 1800, 200, 100, 1, -2.5f, "596,1796 204x108 turned 5  #FFFFFFFF")]
    public void A_graphic_set_on_layout_values_is_recorded_alike_whichever_way_float_noise_tips_it(
        float left, float top, float width, float height, float alpha, float turn, string recorded)
    {
        using var game = Play.InLobby(dancers: 0);
        var probe = game.Find("Main/Canvas").Picture("ui/pixel").Named("Probe");
        var lines = new List<string>();
        foreach (var noise in new[] { -1e-4f, 0, 1e-4f })
        {
            // The record counts pixels down from the top left, the canvas units up from the middle.
            var size = new Vector2(width + noise, height + noise);
            probe.At(left - 540 + (size.X / 2) + noise, 960 - top - (size.Y / 2) + noise).Sized(size.X, size.Y);
            (probe.Object.Rotation, probe.Alpha) = (turn + (noise * 10), alpha + (noise / 100));
            game.Frame();
            lines.Add(FrameRecord.Of(game).Split('\n').Single(line => line.StartsWith("Main/Canvas/Probe  ", StringComparison.Ordinal)));
        }

        Assert.All(lines, line => Assert.Equal("Main/Canvas/Probe  ui/pixel  " + recorded, line));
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
