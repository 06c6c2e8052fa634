namespace Glimmerdash.Engine;

/// <summary>Named animations of the scene objects under an <see cref="Animator"/>.</summary>
public sealed class AnimatorStates
{
    internal AnimatorStates(IReadOnlyList<string> nodeNames, Dictionary<string, (Keyframes, bool)> byName) =>
        (NodeNames, ByName) = (nodeNames, byName);

    internal IReadOnlyList<string> NodeNames { get; }

    internal Dictionary<string, (Keyframes Keyframes, bool Loops)> ByName { get; }
}
