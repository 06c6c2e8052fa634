/*
 * Places the audio ad's icon on its canvas when the show message arrives and removes it on the
 * remove message. It listens only while enabled, and hands both jobs to OdeeoAds.instance, which
 * must exist by then.
 */
namespace Glimmerdash;

/// <summary>The place on a screen where the audio ad's icon appears.</summary>
public sealed class OdeeoIconAd : Component
{
    public Canvas canvas = null!;
    public SceneObject rectTransform = null!;
    public IconPosition position;

    protected override void OnEnabled()
    {
        MessageSystem.StartListening(MessageKey.Odeeo.ShowIconAd, Show);
        MessageSystem.StartListening(MessageKey.Odeeo.RemoveIconAd, Remove);
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled, so that enabling again does not leave Show registered twice.
        MessageSystem.StopListening(MessageKey.Odeeo.ShowIconAd, Show);
        MessageSystem.StopListening(MessageKey.Odeeo.RemoveIconAd, Remove);
    }

    void Show() => OdeeoAds.instance.ShowAd(canvas, rectTransform, position);

    void Remove() => OdeeoAds.instance.RemoveAd(OdeeoAds.instance.ICON_ID);
}
