namespace Glimmerdash.Engine;

/// <summary>A scene object, or a component standing for its object.</summary>
public interface IPlaced
{
    SceneObject Object { get; }
}
