namespace Glimmerdash.Engine;

/// <summary>The steps of a component. The first three repeat, and index <see cref="Component.StepSlots"/>.</summary>
enum Step
{
    Physics,
    Frame,
    LateFrame,
    Created,
    Enabled,
    FirstFrame,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    FocusLost,
    FocusGained,
    Quit,
}
