namespace Glimmerdash.Platform;

/// <summary>Why a service could not do what it was asked.</summary>
public sealed record ServiceError(int Code, string Message)
{
    public override string ToString() => $"{Message} ({Code})";
}
