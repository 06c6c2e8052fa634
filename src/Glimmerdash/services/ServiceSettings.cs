using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>The keys, ids and addresses of the outside services, from tables/services.json.</summary>
public sealed record ServiceSettings(
    AdsState AdsState,
    string[] PingHosts,
    Uri FirstWebHost,
    Uri SecondWebHost,
    Uri TimeService,
    string MediationAppKey,
    bool UseTestAdUnits,
    AdUnits AdUnits,
    AdUnits TestAdUnits,
    string NativeAdUnit,
    string AudioAppKey,
    string AudioPlacement,
    bool ConsentTestMode,
    string[] ConsentTestDevices,
    Uri ShareLink,
    string[] DailyNotifications,
    string[] EnergyNotifications)
{
    public static ServiceSettings Load() => Content.Table("services", ServiceJson.Default.ServiceSettings);
}

/// <summary>The ids under which the mobile ads service knows the game's two placements.</summary>
public sealed record AdUnits(string AppOpen, string Banner);

/// <summary>Reads <see cref="ServiceSettings"/>.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(ServiceSettings))]
sealed partial class ServiceJson : JsonSerializerContext;
