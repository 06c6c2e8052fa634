namespace Glimmerdash.Engine;

/// <summary>Where the pointer is and how far it just moved, in screen units from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta)
{
    public Vector2 WorldPosition => Camera.View.Min + (Position / Screen.Size * Camera.View.Size);
}

/// <summary>Hears a press.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press that began and ended on it, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears a press that began on it move off it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears a press turn into a drag; the event is at the place of the press.</summary>
public interface IBeginDragHandler : IDraggable
{
    void OnBeginDrag(PointerEvent e);
}

/// <summary>Hears every move of a drag.</summary>
public interface IDragHandler : IDraggable
{
    void OnDrag(PointerEvent e);
}

/// <summary>Hears the end of a drag.</summary>
public interface IEndDragHandler : IDraggable
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>Any of the drag handlers: a whole drag goes to the nearest object that has one.</summary>
public interface IDraggable;

/// <summary>Hears the wheel; positive is away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
