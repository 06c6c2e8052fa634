namespace Glimmerdash;

/// <summary>The registry of save modules: one of each type for the whole run, made on first request.</summary>
public static class DataPlayer
{
    static Dictionary<Type, object?>? modules;

    static Dictionary<Type, object?> ResgisteredModules => modules ??= [];

    public static T GetModule<T>()
        where T : class => (T)_GetModule(typeof(T))!;

    /// <summary>The module of that type, or null if its constructor takes parameters.</summary>
    public static object? _GetModule(Type type)
    {
        if (ResgisteredModules.TryGetValue(type, out var module))
            return module;

        var constructor = type.GetConstructors()[0];
        if (constructor.GetParameters().Length > 0)
            Log.Warning("!! Warning, Not support Constructor with params");
        else
            module = constructor.Invoke(null);

        return ResgisteredModules[type] = module;
    }

    /// <summary>Registers the module class of that name, if the game has one.</summary>
    public static void SetupData(DataPlayerType name)
    {
        if (Type.GetType($"{nameof(Glimmerdash)}.{name}") is { } type)
            _GetModule(type);
    }

    /// <summary>A hook for a server; the game has none.</summary>
    public static void SendDataToServer()
    {
    }

    /// <summary>A hook for a server; the game has none.</summary>
    public static void GetDataToServer()
    {
    }
}

/// <summary>The names under which a module can be registered ahead of its first use.</summary>
public enum DataPlayerType
{
    PlayerMoney,
    PlayerInventory,
    PlayerCharacter,
    PlayerShop,
    PlayerDailyReward,
    PlayerGacha,
    PlayerAds,
}
