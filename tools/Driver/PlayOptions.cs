namespace Glimmerdash.Driver;

/// <summary>The machine and the history that a playthrough starts from.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public DateTimeOffset Start { get; init; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.FromHours(1));

    public string Region { get; init; } = "US";

    /// <summary>Written to <c>remote-config.json</c> before the first launch.</summary>
    public IReadOnlyDictionary<string, string>? Remote { get; init; }

    /// <summary>Runs on the data folder before the first launch: the place to lay the files that an earlier run left.</summary>
    public Action<string>? Folder { get; init; }

    /// <summary>Runs before the first frame of the first launch: the place to write a save.</summary>
    public Action? Save { get; init; }

    /// <summary>The part of the screen that a phone's notch and corners leave free; all of it when left out.</summary>
    public Rect? SafeArea { get; init; }

    /// <summary>The machine's network; <see cref="Play.Network"/>, which answers at once, when left out.</summary>
    public INetwork? Network { get; init; }

    /// <summary>Runs at every launch, before the services have been asked for anything.</summary>
    public Action<LocalServices>? Services { get; init; }

    /// <summary>Stands in for some of the local services, at every launch.</summary>
    public Func<PlatformServices, PlatformServices>? Replace { get; init; }

    /// <summary>Picks the calls into the services that throw, from the first launch on.</summary>
    public Func<OutsideCall, bool>? Throws { get; init; }
}
