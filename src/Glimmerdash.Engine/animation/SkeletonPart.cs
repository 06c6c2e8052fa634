namespace Glimmerdash.Engine;

/// <summary>Draws the slots of one part of a skeleton, so that other pictures can be sorted between parts.</summary>
public sealed class SkeletonPart : Graphic
{
    /// <summary>On this object, or on one in the same place.</summary>
    public Skeleton Skeleton { get; set; } = null!;

    public int Part { get; set; }

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity)
    {
        if (!Skeleton.Visible)
            return;

        var pose = Skeleton.Pose;
        var color = Skeleton.Color.Premultiplied(opacity * Alpha);
        foreach (var slot in Skeleton.SlotsOf(Part))
        {
            var setup = slot.Setup;
            if (slot is not { Hidden: false, Picture: { } picture })
                continue;

            var matrix = setup.OnBone * pose.Matrices[setup.Bone] * toPixels;
            painter.Draw(picture, matrix, color * pose.AlphaOf(setup.Bone));
        }
    }
}
