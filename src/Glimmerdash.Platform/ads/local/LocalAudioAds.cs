/*
 * Keeps the audio placements by id and holds the settings they share. Each placement gets a
 * reference to this service and reads its Loading, Muted, Region and IsPaused from here.
 */
namespace Glimmerdash.Platform;

/// <summary>Audio ads served from house ads. Every kind of placement plays as an icon.</summary>
public sealed class LocalAudioAds : IAudioAds
{
    readonly Dictionary<string, LocalAudioPlacement> placements = [];
    readonly AdHouse house;

    internal LocalAudioAds(AdHouse house, string region) =>
        (this.house, Region, Starting, Loading) = (house, region, house.Starter(), house.Loader());

    public event Action? Initialized;
    public event Action<ServiceError>? InitializationFailed;

    public Responder Starting { get; }
    public Responder Loading { get; }
    public bool LogsDebug { get; set; }
    public bool Muted { get; set; }

    internal string Region { get; }
    internal bool IsPaused { get; private set; }

    public void Initialize(string appKey) =>
        Starting.Answer(() => Initialized?.Invoke(), error => InitializationFailed?.Invoke(error));

    public void CreatePlacement(string id, AudioPlacementType type)
    {
        // The first placement under an id stays, whatever type a later call names, and only a
        // newly added one starts loading.
        if (placements.TryAdd(id, new LocalAudioPlacement(house, this, id, type)))
            placements[id].Refill();
    }

    public IAudioPlacement? FindPlacement(string id) => placements.GetValueOrDefault(id);

    /// <summary>
    /// A playing icon asks for this flag through a callback, so a change reaches it midway.
    /// </summary>
    public void NotifyPause(bool paused) => IsPaused = paused;
}
