/*
 * Runs the dress-up screen: its next and done buttons, the preview of a challenge's target look,
 * and the way home. A challenge's part ids go both to the result panel, as the target to compare
 * with, and to the preview on this screen. Any OnReplay hides that preview again.
 */
namespace Glimmerdash;

/// <summary>The dress-up screen.</summary>
public sealed class UI_Ingame : Component
{
    const float TargetLiftWithToilet = 20;

    public SceneObject nextBtn = null!;
    public SceneObject doneBtn = null!;
    public CharacterChallengePreview previewCharacterChallenge = null!;

    protected override void OnFirstFrame() => this.RegisterListener(EventID.OnReplay, _ => ResetIngame());

    protected override void OnDisabled() => GameController.Instance?.ResetInterAdsTimeCountDown();

    public void ResetIngame() => previewCharacterChallenge.Object.Active = false;

    public void ChangeIconToDone()
    {
        nextBtn.Active = false;
        doneBtn.Active = true;
    }

    public void OnClickPreviousBtn()
    {
        doneBtn.Active = false;
        nextBtn.Active = true;
    }

    public void SetupCharaterPreview(int bodyId, int mouthId, int accId, int eyeId, int weaponId, int toiletId)
    {
        previewCharacterChallenge.Object.Active = true;

        var result = UIHandler.Instance.uI_Result_Challenge;
        result.SetListPreviewTarget((int)BodyPart.Body, bodyId);
        result.SetListPreviewTarget((int)BodyPart.Eye, eyeId);
        result.SetListPreviewTarget((int)BodyPart.Mouth, mouthId);
        result.SetListPreviewTarget((int)BodyPart.Acc, accId);
        // The weapon id is filed under the Head part; the parts here do not follow the parameters'
        // order.
        result.SetListPreviewTarget((int)BodyPart.Head, weaponId);
        result.SetListPreviewTarget((int)BodyPart.Toilet, toiletId);

        // A toilet id above 0 lifts the previewed dancer by 20, and any other id puts it back at
        // 0.
        previewCharacterChallenge.characterPreview?.At(0, toiletId > 0 ? TargetLiftWithToilet : 0);
        previewCharacterChallenge.LoadPreviewCharacterOnRuntime(bodyId, mouthId, accId, eyeId, weaponId, toiletId);
    }

    public void Home()
    {
        var screens = UIHandler.Instance;
        // The flag must be up while OnReplay is handled, because UIHandler and BackgroundManager
        // read it to choose the lobby. It is lowered afterwards so that the next replay leads to a
        // new dancer.
        screens.returnHome = true;
        this.PostEvent(EventID.OnReplay);
        screens.uI_Result_Challenge.Object.Active = false;
        screens.returnHome = false;

        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.Home);
        Ending.Stop();
        MasterControl.Instance.ShowInterstitialAd(InterstitialPlacement.Home);
    }
}
