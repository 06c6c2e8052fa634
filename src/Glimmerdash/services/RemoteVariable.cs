namespace Glimmerdash;

/// <summary>Remote values that are cached under their own name.</summary>
public enum RemoteVariable
{
    musicEndgame,
}
