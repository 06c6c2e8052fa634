using Glimmerdash.Playtest;

return args switch
{
    ["shots", var folder, .. var tours] => Shots.Run(folder, tours),
    ["bench"] => Bench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Playtest shots DIR [TOUR...]    a picture of each screen and popup
        Playtest bench                  speed and memory of a busy lobby; needs a display
        """);
    return 2;
}
