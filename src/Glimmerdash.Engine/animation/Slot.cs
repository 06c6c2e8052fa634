namespace Glimmerdash.Engine;

/// <summary>A place on a skeleton that holds one attachment.</summary>
public sealed class Slot
{
    internal Slot(SlotSetup setup) => Setup = setup;

    public string Name => Setup.Name;

    /// <summary>The name of what it holds, if anything.</summary>
    public string? Attachment { get; private set; }

    /// <summary>Keeps it from being drawn, whatever it holds; the setup pose leaves this alone.</summary>
    public bool Hidden { get; set; }

    internal SlotSetup Setup { get; }

    internal Sprite? Picture { get; private set; }

    public void Clear() => Hold(null, null);

    internal void Hold(string? attachment, Sprite? picture) => (Attachment, Picture) = (attachment, picture);
}
