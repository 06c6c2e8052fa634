namespace Glimmerdash;

/// <summary>Keeps a stand-in on the podium until a body is picked, and greets each pick with sparkles.</summary>
public sealed class Podium : Component
{
    static readonly Vector2 ChestHeight = new(0, 4.5f);

    public SceneObject prompt = null!;
    public ParticleEmitter pickBurst = null!;

    static ShopController Shop => ShopController.Instance;

    protected override void OnCreated() => this.RegisterListener(EventID.OnClick, _ => Sparkle());

    protected override void OnLateFrame() => prompt.Active = !Shop.isPickBody;

    void Sparkle()
    {
        pickBurst.Object.Position = Shop.bodyPart switch
        {
            BodyPart.Eye => Shop.eye.Position,
            BodyPart.Mouth => Shop.mouth.Position,
            BodyPart.Acc => Shop.acc.Position,
            _ => Shop.body.Position + ChestHeight,
        };
        pickBurst.Play();
    }
}
