namespace Glimmerdash.Engine;

/// <summary>A rig wearing a skin and playing an animation. Its <see cref="SkeletonPart"/>s draw it.</summary>
public sealed class Skeleton : Component
{
    Slot[] slots = [];
    Slot[][] slotsByPart = [];
    Pose pose = new([]);
    Keyframes? keyframes;
    float moment;
    bool isPosed;

    public Rig Rig
    {
        get;
        set
        {
            field = value;
            slots = [.. value.Slots.Select(setup => new Slot(setup))];
            slotsByPart = [.. Enumerable.Range(0, value.PartCount).Select(SlotsWithPart)];
            pose = new Pose(value.Bones);
            SetToSetupPose();
        }
    } = null!;

    public IReadOnlyList<Slot> Slots => slots;

    public string Skin { get; private set; } = Rig.DefaultSkin;

    /// <summary>The name of the animation that is playing.</summary>
    public string? Animation { get; private set; }

    public Color Color { get; set; } = Color.White;

    public bool Visible { get; set; } = true;

    /// <summary>Seconds into the animation.</summary>
    public float Moment
    {
        get => moment;
        set => (moment, isPosed) = (value, false);
    }

    /// <summary>Worked out when first asked for, so that a skeleton nobody looks at costs nothing.</summary>
    internal Pose Pose
    {
        get
        {
            if (!isPosed)
                pose.Sample(keyframes, moment, loops: true);

            isPosed = true;
            return pose;
        }
    }

    /// <summary>Wears another skin; each slot keeps the name of what it holds.</summary>
    public void SetSkin(string name)
    {
        Skin = Rig.HasSkin(name) ? name : throw new ArgumentException($"The rig has no skin \"{name}\".");
        foreach (var slot in slots)
            Fill(slot, slot.Attachment);
    }

    /// <summary>Loops an animation from its beginning.</summary>
    public void Play(string animation)
    {
        if (!Rig.Animations.TryGetValue(animation, out var found))
            throw new ArgumentException($"The rig has no animation \"{animation}\".");

        (Animation, keyframes, Moment) = (animation, found, 0);
    }

    /// <summary>Gives every slot its resting attachment again.</summary>
    public void SetToSetupPose()
    {
        isPosed = false;
        foreach (var slot in slots)
            Fill(slot, slot.Setup.Attachment);
    }

    public Slot FindSlot(string name)
    {
        foreach (var slot in slots)
        {
            if (slot.Name == name)
                return slot;
        }

        throw new ArgumentException($"The rig has no slot \"{name}\".");
    }

    /// <summary>Puts an attachment in a slot; no name empties it.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (string.IsNullOrEmpty(attachment))
            FindSlot(slot).Clear();
        else if (Rig.FindAttachment(Skin, attachment) is { } picture)
            FindSlot(slot).Hold(attachment, picture);
        else
            throw new ArgumentException($"The skin \"{Skin}\" has no attachment \"{attachment}\".");
    }

    internal Slot[] SlotsOf(int part) => slotsByPart[part];

    protected override void OnFrame() => Moment = keyframes?.Advance(moment, Time.Delta, loops: true) ?? 0;

    Slot[] SlotsWithPart(int part) => Array.FindAll(slots, slot => slot.Setup.Part == part);

    void Fill(Slot slot, string? attachment) =>
        slot.Hold(attachment, attachment is null ? null : Rig.FindAttachment(Skin, attachment));
}
