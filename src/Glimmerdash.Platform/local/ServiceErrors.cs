namespace Glimmerdash.Platform;

/// <summary>The ways in which a local service can fail.</summary>
static class ServiceErrors
{
    public static ServiceError Unavailable => new(1, "Service unavailable");
    public static ServiceError NoFill => new(2, "No ad to show");
    public static ServiceError ShowFailed => new(3, "Could not be shown");
}
