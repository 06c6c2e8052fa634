namespace Glimmerdash.Engine;

/// <summary>Keeps its object's children in order of height, so that lower ones stand in front.</summary>
public sealed class DepthSorter : Component
{
    // An insertion sort: from one frame to the next, hardly anything moves.
    protected override void OnLateFrame()
    {
        var children = Object.ChildList;
        for (var i = 1; i < children.Count; i++)
        {
            for (var j = i; j > 0 && children[j - 1].AnchoredPosition.Y < children[j].AnchoredPosition.Y; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
        }
    }
}
