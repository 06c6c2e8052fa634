namespace Glimmerdash;

/// <summary>The table of the stages' looks.</summary>
public sealed class StageTable
{
    public StageLook[] stages = [];
}

/// <summary>One stage's pictures, and the names of the clips that play over them.</summary>
public sealed class StageLook
{
    public Sprite background = null!;
    public Sprite seasonalBackground = null!;
    public string lights = "";
    public string seasonalExtras = "";
    public DecorationLook[] decorations = [];
}

/// <summary>One decoration, and where it stands on its stage.</summary>
public sealed class DecorationLook
{
    public string clip = "";
    public float x;
    public float y;
}
