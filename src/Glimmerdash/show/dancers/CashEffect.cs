namespace Glimmerdash;

/// <summary>The amount that pops out of a paying dancer, floats up and fades.</summary>
public sealed class CashEffect : Component
{
    const float Seconds = 1;
    const float TimedShownSeconds = 0.8f;
    const float TapShownSeconds = 0.35f;
    const float Rise = 80;
    const float WidestTapDrift = 60;
    const float StartScale = 0.5f;

    // As shares of the time for which it is shown.
    const float PopShare = 0.15f;
    const float FadeShare = 0.25f;

    public Label txtValue = null!;
    public Layer canvas = null!;

    float age;
    float shownSeconds;
    float drift;

    public void SetUpView(bool isClick, long value)
    {
        txtValue.Text = isClick ? $"<color=yellow>+ {value}</color>" : $"<color=white>+ {value}</color>";
        // Taps come in bursts: they fan out and are soon gone, or they would hide the dancers.
        drift = isClick ? Dice.Range(-WidestTapDrift, WidestTapDrift) : 0;
        shownSeconds = isClick ? TapShownSeconds : TimedShownSeconds;
        age = 0;
        Pose();
        EffectPool.instance.ReturnPool(Object, Seconds);
    }

    protected override void OnFrame()
    {
        if (age >= shownSeconds)
            return;

        age += Time.Delta;
        Pose();
    }

    void Pose()
    {
        var left = Math.Max(1 - age / shownSeconds, 0);
        txtValue.At(new Vector2(drift, Rise) * (1 - left * left));
        txtValue.Scaled(float.Lerp(StartScale, 1, Math.Min((1 - left) / PopShare, 1)));
        Object.Opacity = Math.Min(left / FadeShare, 1);
    }
}
