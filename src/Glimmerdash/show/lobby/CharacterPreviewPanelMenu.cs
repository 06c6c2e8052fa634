/*
 * Presents the last record of the saved queue and carries its preview through a drag.
 * AddNewCharacterPreview and OnMenuState both end in ShowNewest, which dresses the preview and
 * writes the count. A drag runs from OnBeginDrag to OnEndDrag, and SpawnNewCharacterPreview has to
 * come between them, while the dancer is still in the queue. characterScale, set whenever a
 * preview is dressed, is the resting size that lifting starts from and dropping returns to.
 */
namespace Glimmerdash;

/// <summary>The lobby queue: shows the newest finished dancer, ready to be dragged onto a stage.</summary>
public sealed class CharacterPreviewPanelMenu : Component
{
    const int RestingOrder = 5;
    const int DraggedOrder = 3;

    static readonly Vector2 BodyStanding = new(0, -5.5f);
    static readonly Vector2 BodyInToilet = new(0, -3);

    public Layer background = null!;
    public CharacterChallengePreview characterPreview = null!;
    public Layer sortingGroup = null!;
    public SceneObject view = null!;
    public SceneObject previewBody = null!;
    public Label txtValue = null!;
    public LimitAndUpgradeMoreDancer limitAndUpgradeMoreDancer = null!;

    Vector2 defaultCharacterPreviewPos;
    Vector2 characterScale;

    static ChacractersQueueData chacractersQueueData => DataPlayer.GetModule<ChacractersQueueData>();

    static List<CharacterPreview> characterPreviewDatas => chacractersQueueData.GetListCharacterPreviews();

    public void AddNewCharacterPreview(CharacterPreview characterPreview)
    {
        // Queues a copy, so a later change to the caller's record does not reach the saved one.
        chacractersQueueData.AddCharacterData(characterPreview.Copy(id: 0));
        ShowNewest();
    }

    public void OnMenuState()
    {
        if (characterPreviewDatas.Count > 0)
            ShowNewest();
    }

    public void SetCharacterData()
    {
        ShowPreview(true);
        SetupCharaterPreview(characterPreview);
    }

    /// <summary>Sizes the panel's own preview for the newest dancer, then numbers and dresses the given view.</summary>
    public void SetupCharaterPreview(CharacterChallengePreview character)
    {
        var newest = GetLastCharacterPreview();
        // One past the number already placed: with two dancers on show the next is 3. The id
        // therefore has to be taken before the new dancer is added to that list.
        character.id = ShowHandle.instance.CharactersOnShowData.charactersOnShowData.Count + 1;
        characterPreview.Object.Active = true;
        var seated = characterPreview.Seats(newest);
        // Kept in the field as well, because OnBeginDrag multiplies it and OnEndDrag restores it.
        characterPreview.Object.Scale = characterScale = DancerScale.InQueue(seated);
        previewBody.LocalPosition = seated ? BodyInToilet : BodyStanding;
        character.Dress(newest);
    }

    /// <summary>
    /// Throws on an empty queue, so callers need at least one waiting dancer; OnMenuState checks
    /// the count first.
    /// </summary>
    public CharacterPreview GetLastCharacterPreview() => characterPreviewDatas[^1];

    public void OnBeginDrag()
    {
        sortingGroup.Order = DraggedOrder;
        characterPreview.Object.Scale = characterScale * DancerScale.Lift;
        background.Object.Active = false;
    }

    /// <summary>Puts the preview back; with true, its dancer has been placed and leaves the queue.</summary>
    public void OnEndDrag(bool isChangeValue)
    {
        characterPreview.Object.Scale = characterScale;
        characterPreview.Object.AnchoredPosition = defaultCharacterPreviewPos;
        sortingGroup.Order = RestingOrder;
        // The record goes before the count is read below; with one dancer waiting, the count is
        // then 0 and the preview stays hidden.
        if (isChangeValue)
            chacractersQueueData.RemoveCharacterData();

        ShowPreview(characterPreviewDatas.Count > 0);
        // Dresses the preview for the dancer that is now newest and lowers the number shown.
        if (isChangeValue)
            OnMenuState();
    }

    /// <summary>Makes the newest dancer on the shown stage, at that place in the world.</summary>
    public CharacterChallengePreview SpawnNewCharacterPreview(float x, float y, float z = 0)
    {
        var dancer = CharacterPool.instance.GetCharacterPooling(0, ShowHandle.instance.ShownStage.Object);
        dancer.Object.Position = new Vector2(x, y);
        // Copied before SetupCharaterPreview resets the panel preview's scale, so the dancer takes
        // the size the preview has at this moment.
        dancer.Object.Scale = characterPreview.Object.Scale;
        SetupCharaterPreview(dancer);
        return dancer;
    }

    public void SetOrderLayer(int id)
    {
        // The background stays one order below the dancer: the resting order of 5 gives 4 and 5.
        background.Order = id - 1;
        sortingGroup.Order = id;
    }

    public void ResetOrderLayer() => SetOrderLayer(RestingOrder);

    protected override void OnCreated() => defaultCharacterPreviewPos = characterPreview.Object.AnchoredPosition;

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.OnMenuState, _ => OnMenuState());
        OnMenuState();
    }

    void ShowNewest()
    {
        view.Active = true;
        SetCharacterData();
        txtValue.Text = $"{characterPreviewDatas.Count}";
    }

    void ShowPreview(bool shown) => background.Object.Active = characterPreview.Object.Active = shown;
}
