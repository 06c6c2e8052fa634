namespace Glimmerdash.Engine;

/// <summary>
/// What a key holds: just one of an integer, a float and a text, or, as found in a file, any other JSON value, kept as
/// its JSON.
/// </summary>
readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null, string? Raw = null);
