namespace Glimmerdash.Tests;

/// <summary>Where the dress-up tests start, and what they look at.</summary>
static class Wizard
{
    /// <summary>The body whose head is drawn taller, and wears its face higher.</summary>
    public const int TallBody = 53;

    public static ShopController Shop => ShopController.Instance;

    public static UIHandler Screens => UIHandler.Instance;

    /// <summary>A first launch, which leads straight into the wizard.</summary>
    public static Play FirstRun(params (string Key, string Value)[] remote) => Play.Fresh(Options(remote));

    /// <summary>A player past both tutorials who has just tapped CREATE.</summary>
    public static Play Returning(params (string Key, string Value)[] remote)
    {
        var game = Play.Fresh(Options(remote) with { Save = () => Tutorials.FirstDone = Tutorials.SecondDone = true });
        game.TapWhenReady("Lobby/Create");
        game.Wait(seconds: 1);
        return game;
    }

    public static bool IsPlaying(Sound sound) => SoundManager.Instance.GetAudioClip(sound)!.source.IsPlaying;

    public static string? Picture(SceneObject part) => part.Get<SpriteView>().Sprite?.Path;

    public static (string? Left, string? Right, string? Carried) Hands(Skeleton skeleton) => (
        skeleton.FindSlot(PropHands.wpLeft).Attachment,
        skeleton.FindSlot(PropHands.wpRight).Attachment,
        skeleton.FindSlot(PropHands.wpBzk).Attachment);

    public static Item Prop(HoldMode mode) => Shop.heads.First(item => item.index == (int)mode);

    static PlayOptions Options((string Key, string Value)[] remote) => new()
    {
        Services = Play.WithoutInterruptions,
        Remote = remote.ToDictionary(),
    };
}
