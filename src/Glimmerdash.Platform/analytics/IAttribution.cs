namespace Glimmerdash.Platform;

/// <summary>The service that ties ad revenue to installs.</summary>
public interface IAttribution
{
    void TrackAdRevenue(string source, double revenue, string currency);
}
