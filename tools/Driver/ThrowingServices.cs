using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glimmerdash.Driver;

/// <summary>One call from the game into an outside service.</summary>
/// <param name="Service">The service, as <see cref="PlatformServices"/> names it, such as "Mediation".</param>
/// <param name="Member">The interface and member called, such as "IMediationBanner.Show".</param>
public sealed record OutsideCall(string Service, string Member);

/// <summary>
/// Lays services over the local ones that throw on the calls chosen, and pass every other call on. What they hand
/// back, as a result or to a callback, throws in the same way.
/// </summary>
public class ThrowingServices : DispatchProxy
{
    static readonly string[] Accessors = ["get_", "set_", "add_", "remove_"];

    static readonly MethodInfo WrapHandlerMethod =
        typeof(ThrowingServices).GetMethod(nameof(WrapHandler), BindingFlags.NonPublic | BindingFlags.Instance)!;

    object inner = null!;
    string service = "";
    Func<OutsideCall, bool> throws = null!;
    ConditionalWeakTable<object, Dictionary<Type, object>> wrapped = null!;

    public static PlatformServices Around(PlatformServices services, Func<OutsideCall, bool> throws)
    {
        var wrapped = new ConditionalWeakTable<object, Dictionary<Type, object>>();
        T Wrap<T>(T inner, [CallerArgumentExpression(nameof(inner))] string name = "") where T : class =>
            (T)Over(inner, typeof(T), name.Split('.')[^1], throws, wrapped);
        return new PlatformServices(
            Wrap(services.Mediation), Wrap(services.MobileAds), Wrap(services.AudioAds), Wrap(services.Consent),
            Wrap(services.Analytics), Wrap(services.RemoteConfig), Wrap(services.Attribution), Wrap(services.Social),
            Wrap(services.Network), Wrap(services.Notifications), Wrap(services.Review), Wrap(services.Device));
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        var member = Accessors.Aggregate(method!.Name, (name, accessor) =>
            name.StartsWith(accessor, StringComparison.Ordinal) ? name[accessor.Length..] : name);
        var call = new OutsideCall(service, $"{method.DeclaringType!.Name}.{member}");
        if (throws(call))
            throw new InvalidOperationException($"{call.Service} breaks down at {call.Member}");
        for (var i = 0; i < (args?.Length ?? 0); i++)
            args![i] = WrapArgument(args[i]);
        var result = method.Invoke(inner, BindingFlags.DoNotWrapExceptions, null, args, null);
        return result is not null && IsService(method.ReturnType) ? Wrap(result, method.ReturnType) : result;
    }

    // One object may serve as several interfaces, such as a consent platform that is its own form: one proxy each.
    static object Over(
        object inner, Type type, string service, Func<OutsideCall, bool> throws,
        ConditionalWeakTable<object, Dictionary<Type, object>> wrapped)
    {
        var proxies = wrapped.GetOrCreateValue(inner);
        if (proxies.TryGetValue(type, out var known))
            return known;
        var proxy = (ThrowingServices)Create(type, typeof(ThrowingServices));
        (proxy.inner, proxy.service, proxy.throws, proxy.wrapped) = (inner, service, throws, wrapped);
        return proxies[type] = proxy;
    }

    static bool IsService(Type type) => type.IsInterface && type.Assembly == typeof(PlatformServices).Assembly;

    object Wrap(object value, Type type) => Over(value, type, service, throws, wrapped);

    // A callback that is handed a service, such as a loaded ad, is handed the throwing one.
    object? WrapArgument(object? argument) =>
        argument?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Action<>)
        && IsService(type.GetGenericArguments()[0])
            ? WrapHandlerMethod.MakeGenericMethod(type.GetGenericArguments()[0]).Invoke(this, [argument])
            : argument;

    Action<T> WrapHandler<T>(Action<T> handler) where T : class =>
        value => handler((T)Wrap(value, typeof(T)));
}
