/*
 * Lends out dancers made from one template; Take reuses a returned one with the same id first, and
 * a null parent means the pool itself.
 */
namespace Glimmerdash;

/// <summary>The pool of stage dancers.</summary>
public sealed class CharacterPool : ShowPool<int, CharacterChallengePreview>
{
    public Template<CharacterChallengePreview> character = null!;

    public static CharacterPool instance { get; private set; } = null!;

    public CharacterChallengePreview GetCharacterPooling(int id, SceneObject? _transform) =>
        Take(id, character, _transform);

    protected override void OnCreated() => instance ??= this;
}
