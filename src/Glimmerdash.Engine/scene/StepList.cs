/*
 * Keeps the components to call for one step in a flat list, while each component stores its own
 * index in StepSlots, so Track can drop one without a search. Leaving only blanks the entry, and
 * Run closes the gaps before its loop, so indexes hold still during a round.
 */
using System.Reflection;

namespace Glimmerdash.Engine;

/// <summary>The running components that override one repeating step, in the order they started running.</summary>
sealed class StepList(Step step, string methodName)
{
    readonly List<Component?> members = [];
    readonly Dictionary<Type, bool> overridden = [];
    bool hasGaps;

    public void Track(Component component, bool isMember)
    {
        ref var slot = ref component.StepSlots[(int)step];
        // A negative slot means not listed, so a repeated call changes nothing.
        if (!isMember && slot >= 0)
        {
            members[slot] = null;
            slot = -1;
            hasGaps = true;
        }
        else if (isMember && slot < 0 && Overrides(component.GetType()))
        {
            slot = members.Count;
            members.Add(component);
        }
    }

    /// <summary>Calls the step on every member; those that join meanwhile wait for the next round.</summary>
    public void Run()
    {
        if (hasGaps)
            CloseGaps();

        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Call(step);
    }

    /// <summary>
    /// From [A, null, C], C moves to index 1, its slot follows, and the tail from index 2 is cut.
    /// </summary>
    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;

            if (kept != i)
                (members[kept], member.StepSlots[(int)step]) = (member, kept);

            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }

    bool Overrides(Type type)
    {
        if (!overridden.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, []);
            // Reflection finds the most derived override, so Component as declaring type means
            // there is none.
            overridden[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
