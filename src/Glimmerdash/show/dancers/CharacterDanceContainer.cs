namespace Glimmerdash;

/// <summary>The dancers of one stage, in placing order.</summary>
public sealed class CharacterDanceContainer : Component
{
    public readonly List<CharacterDance> characterDances = [];

    /// <summary>Where a dancer can stand without being hidden by the lobby's controls: the union of these parts.</summary>
    public Rect[] floor = [];

    /// <summary>Moves a dancer that was let go beside the floor onto the nearest point of it.</summary>
    public void KeepOnFloor(SceneObject dancer)
    {
        var spot = dancer.AnchoredPosition;
        dancer.At(floor.Select(part => Vector2.Clamp(spot, part.Min, part.Max))
            .MinBy(nearest => Vector2.DistanceSquared(nearest, spot)));
    }

    public void AddNewCharacterPreview(CharacterDance dancer) => characterDances.Add(dancer);

    public void UpdateCashDefaultValue() => characterDances.ForEach(dancer => dancer.BoostCashDefault());

    public void GeneralCashOnClick() => characterDances.ForEach(dancer => dancer.SpawnCashView(true));

    public void OnUsingX5Cash()
    {
        characterDances.ForEach(dancer => dancer.BoostX5Cash());
        ShowHandle.instance.InitOrUpdateCashTime();
    }

    public void ResetCashValue()
    {
        characterDances.ForEach(dancer => dancer.ResetCash());
        ShowHandle.instance.InitOrUpdateCashTime();
    }
}
