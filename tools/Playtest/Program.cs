/*
 * Turns the command line into a single run of the playtest tool, and returns that run's result as
 * the exit code. The patterns are tried from the top, and a number that does not parse makes its
 * pattern fail, so bad input ends at the usage text.
 */
using Glimmerdash.Playtest;

// "saves 7 #12" has the '#' stripped by its pattern and plays variant 12 alone, while "saves 7 12"
// plays variants 0 to 11.
return args switch
{
    ["shots", var folder, .. var tours] => Shots.Run(folder, tours),
    ["bench"] => Bench.Run(),
    ["monkey", var seed, var minutes] when int.TryParse(seed, out var s) && double.TryParse(minutes, out var m) =>
        MonkeyRun.Run(s, m),
    ["pace"] => PaceRun.Run(),
    ["saves", var seed, ['#', .. var number]] when int.TryParse(seed, out var s) && int.TryParse(number, out var n) =>
        SaveFuzzRun.Run(s, 1, only: n),
    ["saves", var seed, var count] when int.TryParse(seed, out var s) && int.TryParse(count, out var c) =>
        SaveFuzzRun.Run(s, c),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Playtest shots DIR [TOUR...]    a picture of each screen and popup
        Playtest bench                  speed and memory of a busy lobby; needs a display
        Playtest monkey SEED MINUTES    random play, until the time is up or something goes wrong
        Playtest pace                   the minutes to each level for a player who watches no ads
        Playtest saves SEED COUNT       damaged saves of real play, each opened, and a table of what became of them
        Playtest saves SEED #NUMBER     one of those again
        """);
    // Sets a bad command line apart from the 1 that a failed run can return.
    return 2;
}
