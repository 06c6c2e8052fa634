using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glimmerdash;

/// <summary>
/// Gives every writable static field of the game its first value again, so that a second launch in one process
/// starts as fresh as the first.
/// </summary>
static class Statics
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly (FieldInfo Field, object? Value)[] FirstValues =
    [
        .. typeof(Statics).Assembly.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in FirstValues)
            field.SetValue(null, value);
    }

    // A generic base such as MonoSingleton<T> has its own statics for each type that derives from it.
    static IEnumerable<Type> WithBases(Type type)
    {
        for (var each = type; each?.Assembly == type.Assembly; each = each.BaseType)
            yield return each;
    }
}
