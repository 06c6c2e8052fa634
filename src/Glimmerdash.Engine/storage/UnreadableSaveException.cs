namespace Glimmerdash.Engine;

/// <summary>A file of the save is there but cannot be read, so the game leaves it alone and does not start.</summary>
public sealed class UnreadableSaveException(Exception cause) : Exception(
    $"Glimmerdash cannot read its save and has left it untouched: {cause.Message.ReplaceLineEndings(" ")}", cause);
