namespace Glimmerdash;

/// <summary>What the main scene is doing: showing the lobby, dressing a dancer or playing a challenge.</summary>
public enum GameState
{
    Menu,
    EndLess,
    Challenge,
}
