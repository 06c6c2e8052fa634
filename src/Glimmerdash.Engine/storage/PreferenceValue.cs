namespace Glimmerdash.Engine;

/// <summary>What a key holds: just one of an integer, a float and a text.</summary>
readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
