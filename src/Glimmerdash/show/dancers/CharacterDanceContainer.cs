namespace Glimmerdash;

/// <summary>The dancers of one stage, in placing order.</summary>
public sealed class CharacterDanceContainer : Component
{
    public readonly List<CharacterDance> characterDances = [];

    /// <summary>Where a dancer can stand without being hidden by the lobby's controls.</summary>
    public Rect floor;

    /// <summary>Moves a dancer that was let go beside the floor onto its edge.</summary>
    public void KeepOnFloor(SceneObject dancer) =>
        dancer.At(Vector2.Clamp(dancer.AnchoredPosition, floor.Min, floor.Max));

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
