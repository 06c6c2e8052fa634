namespace Glimmerdash.Tests;

/// <summary>Every screen and popup looks as approved, graphic by graphic, so that no change to the look passes unseen.</summary>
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
            if (ApprovedFrames.Compare(state, FrameRecord.Of(game)) is { } difference)
                differences.Add(difference);
        }));

        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }
}
