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
    /// the classes that they derive from, as far as they are ours, and what the runtime runs for their asynchronous methods. Generic
    /// code is compiled in the one form that the runtime shares among all classes.
    /// </summary>
    public static void Compile(params Type[] types)
    {
        var methods = types.SelectMany(WithBases).Distinct().SelectMany(WithNested)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods)
        {
            Prepare(method);
            if (method.GetCustomAttribute<AsyncStateMachineAttribute>()?.StateMachineType is { IsValueType: true } machine
                && machine.GetField("<>t__builder", Declared)?.FieldType is { } builder)
                PrepareAwaiting(machine, builder);
        }
    }

    /// <summary>Compiles the methods of these names that the type declares, without running them.</summary>
    /// <remarks>Its own name keeps a call with one type from meaning the methods of no name.</remarks>
    public static void CompileNamed(Type type, params string[] names)
    {
        foreach (var method in type.GetMethods(Declared).Where(method => names.Contains(method.Name)))
            Prepare(method);
    }

    static void Prepare(MethodBase method)
    {
        if (method.ContainsGenericParameters)
        {
            if (ForClasses(method) is { } shared)
                PrepareInstance(shared);

            return;
        }

        if (method.IsAbstract)
            return;

        // A method that implements an interface has no entry point of its own until something asks for one, and preparing it
        // before that compiles nothing.
        _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>
    /// Compiles the runtime's part of an asynchronous method, which is made afresh for each such method, as its state machine is a
    /// struct: the builder's generic methods for the machine and its awaiters, and the box that carries the machine across a wait.
    /// </summary>
    static void PrepareAwaiting(Type machine, Type builder)
    {
        // A builder of no result works through the builder of the placeholder result that its task has.
        if (!builder.IsGenericType && builder.Assembly.GetType($"{builder.FullName}`1") is { } resulting)
        {
            var results = builder.GetFields(Declared).Select(field => field.FieldType)
                .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Task<>)).Select(task => task.GenericTypeArguments[0]);
            foreach (var result in results)
            {
                if (Made(() => resulting.MakeGenericType(result)) is { } placeholder)
                    PrepareAwaiting(machine, placeholder);
            }
        }

        Type[] awaiters =
            [.. machine.GetFields(Declared).Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal)).Select(field => field.FieldType).Distinct()];
        var core = builder.Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");
        foreach (var method in builder.GetMethods(Declared).Concat(core?.GetMethods(Declared) ?? []).Where(method => method.IsGenericMethodDefinition))
        {
            IEnumerable<Type[]> instances = method.GetGenericArguments().Length == 1
                ? awaiters.Select(awaiter => new[] { awaiter }).Prepend([machine])
                : awaiters.Select(awaiter => new[] { awaiter, machine });
            foreach (var instance in instances)
            {
                if (Made(() => method.MakeGenericMethod(instance)) is { } made)
                    PrepareInstance(made);
            }
        }

        var owned = builder.GenericTypeArguments;
        var boxes = builder.GetNestedTypes(Declared).Where(nested => nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == owned.Length + 1);
        foreach (var box in boxes)
        {
            if (Made(() => box.MakeGenericType([.. owned, machine])) is not { } made)
                continue;

            foreach (var method in made.GetMethods(Declared).Concat<MethodBase>(made.GetConstructors(Declared)).Concat(made.TypeInitializer is { } init ? [init] : []))
                PrepareInstance(method);
        }
    }

    static void PrepareInstance(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;

        // The instantiation names the type arguments of the declaring class, then those of the method.
        Type[] arguments = [.. method.DeclaringType!.GenericTypeArguments, .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        Made(() =>
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length > 0 ? [.. arguments.Select(argument => argument.TypeHandle)] : null);
            return method;
        });
    }

    /// <summary>
    /// The instance of generic code that the runtime shares among all classes, with a class for each type parameter, or null where a
    /// constraint rules that out.
    /// </summary>
    static MethodBase? ForClasses(MethodBase method)
    {
        var type = method.DeclaringType!;
        if (type.IsGenericTypeDefinition)
        {
            if (Made(() => type.MakeGenericType(Classes(type.GetGenericArguments()))) is not { } closed
                || Made(() => MethodBase.GetMethodFromHandle(method.MethodHandle, closed.TypeHandle)!) is not { } inClosed)
                return null;

            method = inClosed;
        }

        return method is MethodInfo { IsGenericMethodDefinition: true } generic
            ? Made(() => generic.MakeGenericMethod(Classes(generic.GetGenericArguments())))
            : method;

        static Type[] Classes(Type[] parameters) =>
            [.. parameters.Select(parameter => parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object))];
    }

    /// <summary>Null where the machine or an awaiter does not meet a constraint: the runtime never makes that instance.</summary>
    static T? Made<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // The runtime's own classes come compiled already, but not every library's: one named outright is compiled, though not what
    // it derives from. Ours are the classes that are not signed.
    static IEnumerable<Type> WithBases(Type type)
    {
        if (!IsOurs(type))
        {
            yield return type;
            yield break;
        }

        for (var ours = type; ours is not null && IsOurs(ours); ours = ours.BaseType)
            yield return ours;
    }

    static bool IsOurs(Type type) => type.Assembly.GetName().GetPublicKeyToken() is not { Length: > 0 };

    // A delegate's methods are the runtime's own.
    static IEnumerable<Type> WithNested(Type type) =>
        type.GetNestedTypes(Declared).Where(nested => !nested.IsSubclassOf(typeof(Delegate))).SelectMany(WithNested).Prepend(type);
}
