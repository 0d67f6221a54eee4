using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trimora.Engine;

/// <summary>Compiles code before it is first needed, so that the frame that first runs it does not wait for the compiler.</summary>
public static class AheadOfUse
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles every method, property and constructor that the types declare, without running any of them.</summary>
    public static void Compile(params Type[] types)
    {
        var methods = types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods)
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
