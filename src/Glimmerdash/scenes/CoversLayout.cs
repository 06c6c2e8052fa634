namespace Glimmerdash.Scenes;

/// <summary>What passes over all the screens: flying rewards and the cover of a screen change.</summary>
public static class CoversLayout
{
    const float RewardIconSide = 84;

    public static void Build(MainScene scene)
    {
        var flight = scene.Canvas.Child("RewardFlight").OnLayer(LayerOrder.RewardFlight).Add<RewardEffect>();
        flight.holderCoin = flight.Object;
        flight.sprites = [Content.Sprite("ui/coin"), Content.Sprite("ui/cash")];
        flight.coinTemplate =
            new Template<SceneObject>("Reward", icon => icon.Add<Image>().Fitted(RewardIconSide).Object);

        var transition = scene.Managers.Child("Transition").Add<LobbyTrasition>();
        // The cover takes every tap while it is up, so a quick second tap cannot land on the screen behind it.
        transition.fade = scene.Canvas.Backdrop(Palette.Night).Named("Cover").OnLayer(LayerOrder.Transition)
            .Tappable().Hidden();

        scene.Wire(() =>
        {
            var screens = scene.Get<UIHandler>();
            flight.targets = [screens.currency.Find("Icon")!, scene.Get<ShowHandle>().cashPanel.Find("Icon")!];
            transition.lobbyPanel = scene.Get<UI_Lobby>().Object;
            transition.ingamePanel = screens.uI_Ingame.Object;
            transition.anchorTop = screens.anchorTop;
            transition.uiResult = screens.uI_Result.Object;
        });
    }
}
