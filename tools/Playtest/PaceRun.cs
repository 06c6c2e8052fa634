namespace Glimmerdash.Playtest;

/// <summary>Plays a new install to the last level without watching an ad, and prints when each level came.</summary>
static class PaceRun
{
    static readonly TimeSpan LongestRun = TimeSpan.FromHours(10);

    public static int Run()
    {
        using var game = Play.Fresh(new PlayOptions { Services = Play.WithoutInterruptions });
        var (show, level) = (game.Show.ShowData, 1);
        game.Stepped += () =>
        {
            if (show.level > level)
                Console.WriteLine($"level_{++level}_minutes {game.Played.TotalMinutes:0.0}");
        };

        new ThriftyPlayer(game).PlayUntil(() => level == ShowHandle.LastLevel || game.Played > LongestRun);
        return level == ShowHandle.LastLevel ? 0 : 1;
    }
}
