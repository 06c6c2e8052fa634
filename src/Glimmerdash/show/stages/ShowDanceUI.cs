/*
 * Drives the screen that shows the stages: it dresses their backgrounds for the season, shows the
 * decorations already bought, and runs the unlocking of the second stage. Paging is left to the
 * SnapShow, which counts pages from 0 while stages here count from 1. An unlock starts in
 * UnlockNewShow and ends in CompleteUnlock, which also stores that the animation was seen;
 * RestoreSecondStage reads that mark at launch.
 */
namespace Glimmerdash;

/// <summary>The strip of stages: their seasonal dress, their decorations, and the lock on the second.</summary>
public sealed class ShowDanceUI : Component
{
    public const int SecondStage = 2;

    public SceneObject danceShow2Lock = null!;

    /// <summary>How many stages are unlocked.</summary>
    public int showIndexUnlock = 1;

    /// <summary>The decorations of all stages, in the catalogue's order.</summary>
    public ItemDecoOnShow[] itemsDeco = [];
    public StoreDecoCatalogue storeDecoCatalogue = null!;
    public Animator animator = null!;
    public Layer graphicRaycaster = null!;
    public SnapShow snapShow = null!;
    public Image[] danceShowsBackground = [];
    public Sprite[] danceShowsDefault = [];
    public Sprite[] danceShowsHLW = [];
    public SceneObject[] hlwObjects = [];

    StoreData storeData = null!;

    public SceneObject DanceShow2Lock => danceShow2Lock;

    public SceneObject content => snapShow.content;

    /// <summary>
    /// Ids count from 1, so id 1 is the first entry of itemsDeco; an id of 0 or one past the length
    /// throws. Unlike the first frame, which only turns icons on, this also plays the effects.
    /// </summary>
    public void ShowItem(int idItem)
    {
        var decoration = itemsDeco[idItem - 1];
        decoration.icon.Active = true;
        decoration.OnPlayEffect();
    }

    /// <summary>Opens the second stage at launch, with its animation unless that was seen to its end.</summary>
    public void RestoreSecondStage()
    {
        UnlockIndexShow(SecondStage);
        if (Preferences.GetInt(KeyUtils.IsPlayAnimUnlockShow2) == 1)
            danceShow2Lock.Active = false;
        else
            UnlockNewShow(SecondStage);
    }

    public void UnlockNewShow(int showId)
    {
        SoundManager.Instance.PlaySound(Sound.next);
        snapShow.TurnTo(showId - 1);
        animator.Enabled = true;
        animator.Play($"UnlockShow_{showId}");
        ShowHandle.instance.unlockNewShow = false;
    }

    public void DeActiveRaycast() => graphicRaycaster.ReceivesInput = false;

    public void CompleteUnlock()
    {
        SoundManager.Instance.PlaySound(Sound.congrate);
        danceShow2Lock.Active = false;
        animator.Enabled = false;
        // Stored only here, at the end, so an unlock that was cut short plays again when
        // RestoreSecondStage next runs.
        Preferences.SetInt(KeyUtils.IsPlayAnimUnlockShow2, 1);
        graphicRaycaster.ReceivesInput = true;
    }

    /// <summary>Shows stage 1 or 2 at once; any other number changes nothing.</summary>
    public void SetActiveShowIndex(int showIndex)
    {
        if (showIndex is 1 or SecondStage)
            snapShow.JumpTo(showIndex - 1);
    }

    public void UnlockIndexShow(int index) => showIndexUnlock = index;

    protected override void OnCreated() => storeData = new StoreData(storeDecoCatalogue);

    protected override void OnFirstFrame()
    {
        var isHalloween = Season.IsHalloween;
        for (var stage = 0; stage < danceShowsBackground.Length; stage++)
        {
            // The arrays run in parallel: the sprite array in use and hlwObjects need an entry for
            // each background, or the index throws.
            danceShowsBackground[stage].Sprite = isHalloween ? danceShowsHLW[stage] : danceShowsDefault[stage];
            hlwObjects[stage].Active = isHalloween;
        }

        this.RegisterListener(EventID.ShowItem, id => ShowItem((int)id!));
        for (var i = 0; i < itemsDeco.Length; i++)
        {
            if (storeData.GetIsBuyItem(i + 1))
                itemsDeco[i].icon.Active = true;
        }
    }
}
