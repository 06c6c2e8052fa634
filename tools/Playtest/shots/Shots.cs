namespace Glimmerdash.Playtest;

/// <summary>Plays the game without a display and saves a picture of each screen and popup.</summary>
static class Shots
{
    /// <param name="only">The tours to take; all of them when empty.</param>
    public static int Run(string folder, string[] only)
    {
        var tours = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .ToDictionary(tour => tour.Name);
        if (only.Except(tours.Keys).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no tour \"{unknown}\". There are: {string.Join(", ", tours.Keys)}.");
            return 2;
        }

        using var album = new Album(folder);
        foreach (var name in only.Length > 0 ? only : [.. tours.Keys])
            tours[name].Take(album);

        Console.WriteLine($"pictures {album.Count}");
        return 0;
    }
}
