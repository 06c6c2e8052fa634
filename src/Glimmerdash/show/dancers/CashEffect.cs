namespace Glimmerdash;

/// <summary>The amount that pops out of a paying dancer, floats up and fades.</summary>
public sealed class CashEffect : Component
{
    private const float Seconds = 1;
    private const float Rise = 110;
    private const float PopSeconds = 0.1f;
    private const float FadeFrom = 0.45f;
    private const float FadeSeconds = 0.3f;
    private const float WidestTapDrift = 60;

    public Label txtValue = null!;
    public Layer canvas = null!;

    private float age;
    private float drift;

    public void SetUpView(bool isClick, long value)
    {
        txtValue.Text = isClick ? $"<color=yellow>+ {value}</color>" : $"<color=white>+ {value}</color>";
        // Taps come in bursts; they fan out so that each can be read.
        drift = isClick ? Dice.Range(-WidestTapDrift, WidestTapDrift) : 0;
        age = 0;
        Pose();
        EffectPool.instance.ReturnPool(Object, Seconds);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Pose();
    }

    private void Pose()
    {
        var left = 1 - Math.Min(age / Seconds, 1);
        txtValue.Object.LocalPosition = new Vector2(drift, Rise) * (1 - left * left);
        txtValue.Object.Scale = new Vector2(float.Lerp(0.5f, 1, Math.Min(age / PopSeconds, 1)));
        txtValue.Alpha = Math.Clamp(1 - (age - FadeFrom) / FadeSeconds, 0, 1);
    }
}
