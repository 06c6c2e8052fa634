using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>One thing to wear, and whether the player owns it.</summary>
public sealed class Item
{
    public int id;

    /// <summary>A prop's <see cref="HoldMode"/>.</summary>
    public int index;

    /// <summary>A body's skin without its suffix, or a prop's attachment.</summary>
    public string bodypartName
    {
        get;
        set => (field, SkinName) = (value, value + "_hold");
    } = "";

    public Sprite preview = null!;
    public Sprite? part;
    public bool isAd;
    public bool isAd2;
    public int price;
    public BodyPart bodyPart;
    public bool specialPos;

    [JsonConverter(typeof(Vector2Converter))]
    public Vector2 realPos;
    public bool isNew;

    /// <summary>The remote switch to the New catalogues and their ad flags.</summary>
    public static bool UsesNewSet => Preferences.GetInt("Item_Change") == 1;

    public bool AdFlag => UsesNewSet ? isAd2 : isAd;

    public bool IsAdUnlocked => Preferences.GetInt(AdKey) == 1;

    public bool IsAdLocked => AdFlag && !IsAdUnlocked;

    public bool IsPriceLocked => price > 0 && Preferences.GetInt(PriceKey) != 1;

    public bool IsOwned => !IsAdLocked && !IsPriceLocked;

    /// <summary>Whether this entry stands for wearing nothing.</summary>
    public bool IsNone => preview.Name == "none";

    public string SkinName { get; private set; } = "";

    string AdKey => $"{bodyPart}{id}Ad";

    string PriceKey => $"{bodyPart}{id}Price";

    public void UnlockAd() => Preferences.SetInt(AdKey, 1);

    public void UnlockPrice() => Preferences.SetInt(PriceKey, 1);

    public void RememberAsLastTaken() => Preferences.SetInt(bodyPart.ToString(), id);
}
