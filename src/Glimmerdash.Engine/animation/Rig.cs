namespace Glimmerdash.Engine;

/// <summary>A skeleton as content has it: bones, slots, skins and animations.</summary>
public sealed class Rig
{
    internal const string DefaultSkin = "default";

    /// <summary>Each skin's attachments by name.</summary>
    readonly Dictionary<string, Dictionary<string, Sprite>> skins;

    internal Rig(
        Node[] bones,
        SlotSetup[] slots,
        Dictionary<string, Dictionary<string, Sprite>> skins,
        Dictionary<string, Keyframes> animations) =>
        (Bones, Slots, this.skins, Animations) = (bones, slots, skins, animations);

    public IReadOnlyDictionary<string, Keyframes> Animations { get; }

    internal Node[] Bones { get; }

    internal SlotSetup[] Slots { get; }

    internal int PartCount => Slots.Max(slot => slot.Part) + 1;

    public bool HasSkin(string name) => skins.ContainsKey(name);

    /// <summary>The picture of that name in a skin, or else in the default skin.</summary>
    public Sprite? FindAttachment(string skin, string name) => FindIn(skin, name) ?? FindIn(DefaultSkin, name);

    internal int BoneIndex(string name) => Array.FindIndex(Bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The rig has no bone \"{name}\".");

    Sprite? FindIn(string skin, string name) => skins.GetValueOrDefault(skin)?.GetValueOrDefault(name);
}

/// <summary>A slot at rest; <paramref name="OnBone"/> takes a picture's units to its bone's.</summary>
sealed record SlotSetup(string Name, int Bone, string? Attachment, Matrix3x2 OnBone, int Part);
