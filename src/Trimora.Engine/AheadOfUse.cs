using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trimora.Engine;

/// <summary>Compiles code before it is first needed, so that the frame that first runs it does not wait for the compiler.</summary>
public static class AheadOfUse
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compiles every method, property and constructor that the types declare, without running any of them, with those of the
    /// types nested in them, the routines, lambdas and local functions that the compiler made into classes of their own, and those of
    /// the classes that they derive from, as far as they are ours.
    /// </summary>
    public static void Compile(params Type[] types)
    {
        var methods = types.SelectMany(WithBases).Distinct().SelectMany(WithNested)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods)
            Prepare(method);
    }

    /// <summary>Compiles the methods of these names that the type declares, without running them.</summary>
    public static void Compile(Type type, params string[] names)
    {
        foreach (var method in type.GetMethods(Declared).Where(method => names.Contains(method.Name)))
            Prepare(method);
    }

    static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;

        // A method that implements an interface has no entry point of its own until something asks for one, and preparing it
        // before that compiles nothing.
        _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // The runtime's own classes and the libraries' come signed and compiled already; ours are not signed.
    static IEnumerable<Type> WithBases(Type type)
    {
        for (var ours = type; ours is not null && ours.Assembly.GetName().GetPublicKeyToken() is not { Length: > 0 }; ours = ours.BaseType)
            yield return ours;
    }

    // A delegate's methods are the runtime's own.
    static IEnumerable<Type> WithNested(Type type) =>
        type.GetNestedTypes(Declared).Where(nested => !nested.IsSubclassOf(typeof(Delegate))).SelectMany(WithNested).Prepend(type);
}
