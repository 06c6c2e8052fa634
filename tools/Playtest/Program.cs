using Glimmerdash.Playtest;

return args switch
{
    ["shots", var folder, .. var tours] => Shots.Run(folder, tours),
    ["bench"] => Bench.Run(),
    ["monkey", var seed, var minutes] when int.TryParse(seed, out var s) && double.TryParse(minutes, out var m) =>
        MonkeyRun.Run(s, m),
    ["pace"] => PaceRun.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Playtest shots DIR [TOUR...]    a picture of each screen and popup
        Playtest bench                  speed and memory of a busy lobby; needs a display
        Playtest monkey SEED MINUTES    random play, until the time is up or something goes wrong
        Playtest pace                   the minutes to each level for a player who watches no ads
        """);
    return 2;
}
