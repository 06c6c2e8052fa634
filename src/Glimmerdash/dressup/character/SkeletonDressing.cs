namespace Glimmerdash;

/// <summary>What every dressed skeleton does alike.</summary>
public static class SkeletonDressing
{
    public const string IdleAnimation = "Hold";

    /// <summary>Wears a body and stands idle, with nothing in its hands.</summary>
    public static void Wear(this Skeleton skeleton, Item body)
    {
        skeleton.SetSkin(body.SkinName);
        skeleton.StandIdle();
    }

    public static void StandIdle(this Skeleton skeleton)
    {
        skeleton.Play(IdleAnimation);
        skeleton.SetToSetupPose();
    }
}
