namespace Glimmerdash;

/// <summary>Lights the sector under the needle, and runs the rim's bulbs round, faster during a spin.</summary>
public sealed class WheelLights : Component
{
    const float RestingStepsPerSecond = 4;
    const int BulbsPerRun = 4;

    public SceneObject needle = null!;
    public SceneObject sectorLight = null!;
    public float sectorDegrees;
    public Image[] bulbs = [];

    protected override void OnLateFrame()
    {
        var sector = MathF.Round(needle.Rotation / sectorDegrees);
        sectorLight.Rotation = sector * sectorDegrees;

        var step = (int)(Time.Elapsed * RestingStepsPerSecond + sector);
        for (var i = 0; i < bulbs.Length; i++)
            bulbs[i].Alpha = 1 - (float)((step + bulbs.Length - i) % BulbsPerRun) / (BulbsPerRun - 1);
    }
}
