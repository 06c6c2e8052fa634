namespace Glimmerdash.Engine;

/// <summary>Gives its object a bone's place, angle and squash. The skeleton's own scale is not passed on.</summary>
public sealed class BoneFollower : Component
{
    int bone = -1;

    public Skeleton Skeleton { get; set; } = null!;

    public string BoneName
    {
        get;
        set => (field, bone) = (value, -1);
    } = "";

    public void Follow()
    {
        if (bone < 0)
            bone = Skeleton.Rig.BoneIndex(BoneName);

        var matrix = Skeleton.Pose.Matrices[bone];
        var body = Skeleton.Object;
        Object.Position = body.ToWorld(matrix.Translation);
        Object.Rotation = Placement.AngleOf(matrix) + body.Rotation;
        Object.Scale = Placement.ScaleOf(matrix);
    }

    protected override void OnLateFrame() => Follow();
}
