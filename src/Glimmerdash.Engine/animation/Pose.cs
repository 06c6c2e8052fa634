namespace Glimmerdash.Engine;

/// <summary>A tree of nodes as an animation has it at one moment, in the space of the tree's owner.</summary>
sealed class Pose(Node[] nodes)
{
    readonly NodeState[] states = new NodeState[nodes.Length];

    public Matrix3x2[] Matrices { get; } = new Matrix3x2[nodes.Length];

    public float AlphaOf(int node) => states[node].Alpha;

    public void Sample(Keyframes? animation, float moment, bool loops)
    {
        for (var i = 0; i < nodes.Length; i++)
            states[i] = nodes[i].Rest;

        animation?.Apply(states, moment, loops);
        for (var i = 0; i < nodes.Length; i++)
            Inherit(i);
    }

    // Afterwards a state's rotation and alpha include its parents'.
    void Inherit(int index)
    {
        ref var state = ref states[index];
        var parent = nodes[index].Parent;
        if (parent < 0)
        {
            Matrices[index] = state.Matrix;
            return;
        }

        var rotation = state.Rotation + states[parent].Rotation;
        Matrices[index] = nodes[index].InheritsScale
            ? state.Matrix * Matrices[parent]
            : Placement.Of(Vector2.Transform(state.Position, Matrices[parent]), rotation, state.Scale);
        state.Rotation = rotation;
        state.Alpha *= states[parent].Alpha;
    }
}
