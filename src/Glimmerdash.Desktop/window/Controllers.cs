namespace Glimmerdash.Desktop;

/// <summary>The game controllers, which rumble for the game's haptic pulses.</summary>
sealed unsafe class Controllers
{
    const ushort LowMotor = 0x3000;
    const ushort HighMotor = 0x7000;
    const uint PulseMilliseconds = 50;

    readonly List<SDL_JoystickID> open = [];
    int pulsesFelt;

    /// <summary>Starts the events that announce each controller, those already plugged in too.</summary>
    public void Connect() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Add(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            open.Add(id);
    }

    public void Remove(SDL_JoystickID id)
    {
        if (open.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void Feel(int pulsesSoFar)
    {
        if (pulsesSoFar == pulsesFelt)
            return;
        pulsesFelt = pulsesSoFar;
        foreach (var id in open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), LowMotor, HighMotor, PulseMilliseconds);
    }
}
