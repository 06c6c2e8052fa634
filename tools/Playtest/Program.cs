using Glimmerdash.Playtest;

return args switch
{
    ["shots", var folder, .. var tours] => Shots.Run(folder, tours),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Playtest shots DIR [TOUR...]    a picture of each screen and popup
        """);
    return 2;
}
