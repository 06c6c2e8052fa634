namespace Glimmerdash;

/// <summary>How a prop is held.</summary>
public enum HoldMode
{
    OneHand,
    BothHands,

    /// <summary>A big prop in a slot of its own, behind the mitt.</summary>
    Carried,
    EmptyHands,
}

/// <summary>Puts props into a skeleton's three hand slots, and puts them back after a pose has wiped them.</summary>
public sealed class PropHands(Skeleton skeleton)
{
    public const string wpLeft = "wepon/wepon1_left";
    public const string wpRight = "wepon_right";
    public const string wpBzk = "weapon_bzk";
    public const string BareLeft = "1/hand_l";
    public const string BareRight = "1/hand_r";
    public const string SecondHandSuffix = "_2";
    public const string NoHandSuffix = "_nohand";

    static Dictionary<string, string>? secondHands;

    HoldMode? lastIndexHand;
    string lastLeftHand = "";
    string lastRightHand = "";
    string lastHandBzk = "";

    public bool HasFilledAHand => lastLeftHand.Length > 0;

    /// <summary>Takes a prop; <paramref name="showsBareHands"/> only matters for empty hands.</summary>
    public void Hold(HoldMode mode, string prop, bool showsBareHands = true)
    {
        lastIndexHand = mode;
        switch (mode)
        {
            case HoldMode.OneHand or HoldMode.BothHands or HoldMode.Carried:
                lastLeftHand = prop;
                lastRightHand = mode == HoldMode.BothHands ? SecondHandOf(prop) : BareRight;
                HoldAgain();
                break;
            case HoldMode.EmptyHands when showsBareHands:
                (lastLeftHand, lastRightHand, lastHandBzk) = (BareLeft, BareRight, prop);
                Show(BareLeft, BareRight, prop);
                break;
            case HoldMode.EmptyHands:
                lastHandBzk = prop;
                HoldAgain();
                break;
        }
    }

    public void HoldAgain()
    {
        if (lastIndexHand == HoldMode.EmptyHands)
            Show("", "", lastHandBzk);
        else if (lastIndexHand == HoldMode.Carried)
            Show("", lastRightHand, lastLeftHand);
        else
            Show(lastLeftHand, lastRightHand, "");
    }

    public void EmptyBothHands()
    {
        Fill(wpLeft, "");
        Fill(wpRight, "");
    }

    // Remembered, because the lobby's model takes another prop every second.
    static string SecondHandOf(string prop) =>
        (secondHands ??= []).TryGetValue(prop, out var name) ? name : secondHands[prop] = prop + SecondHandSuffix;

    void Show(string left, string right, string carried)
    {
        Fill(wpLeft, left);
        Fill(wpRight, right);
        Fill(wpBzk, carried);
    }

    void Fill(string slot, string attachment)
    {
        if (attachment.Length == 0)
            skeleton.FindSlot(slot).Clear();
        else
            skeleton.SetAttachment(slot, attachment);
    }
}
