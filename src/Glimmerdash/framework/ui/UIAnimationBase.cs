namespace Glimmerdash;

/// <summary>Base of the animations that play whenever their element is shown.</summary>
public class UIAnimationBase : Component;
