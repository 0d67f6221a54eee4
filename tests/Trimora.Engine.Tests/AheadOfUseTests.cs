using System.Runtime;
using System.Runtime.CompilerServices;

namespace Trimora.Engine.Tests;

public sealed class AheadOfUseTests
{
    interface IGreeter
    {
        int Greet();
    }

    abstract class Base
    {
        public abstract int Count();

        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Twice() => 2 * Count();
    }

    /// <summary>
    /// An interface's method, an override, a static method, a constructor and what it inherits, none of them inlined where they are used.
    /// </summary>
    sealed class Compiled : Base, IGreeter
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public Compiled()
        {
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Greet() => 1;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public override int Count() => 2;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Plain() => 3;
    }

    /// <summary>The same four, left to be compiled on first use.</summary>
    sealed class NotCompiled : Base, IGreeter
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public NotCompiled()
        {
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Greet() => 1;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public override int Count() => 2;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Plain() => 3;
    }

    static class Uses
    {
        public static int OfCompiled()
        {
            var greeter = new Compiled();
            return ((IGreeter)greeter).Greet() + greeter.Twice() + Compiled.Plain();
        }

        public static int OfNotCompiled()
        {
            var greeter = new NotCompiled();
            return ((IGreeter)greeter).Greet() + greeter.Twice() + NotCompiled.Plain();
        }

        public static string OfGenericCompiled() => GenericCompiled.First<string>(["hi"]) + new GenericCompiled.Holder<Compiled>(new()).Held().Count();

        public static string OfGenericNotCompiled() => GenericNotCompiled.First<string>(["hi"]) + new GenericNotCompiled.Holder<Compiled>(new()).Held().Count();

        public static string EchoOfCompiled() => EchoOnceWaited(AwaitsCompiled.Echo, AwaitsCompiled.Keep);

        public static string EchoOfNotCompiled() => EchoOnceWaited(AwaitsNotCompiled.Echo, AwaitsNotCompiled.Keep);

        /// <summary>The methods wait, and go on, on this thread, once the task that they wait for has a result.</summary>
        static string EchoOnceWaited(Func<Task<string>, Task<string>> echo, Func<Task<string>, List<string>, Task> keep)
        {
            var (arrival, another, kept) = (new TaskCompletionSource<string>(), new TaskCompletionSource<string>(), new List<string>());
            var (echoed, keeping) = (echo(arrival.Task), keep(another.Task, kept));
            arrival.SetResult("hi");
            another.SetResult("hi");
            return keeping.IsCompletedSuccessfully ? echoed.Outcome() + kept.Single() : "";
        }
    }

    /// <summary>Asynchronous methods with a result and without, whose state machines the runtime's own generic code is made for.</summary>
    static class AwaitsCompiled
    {
        public static async Task<string> Echo(Task<string> arrival) => await arrival.ConfigureAwait(false) + "!";

        public static async Task Keep(Task<string> arrival, List<string> kept) => kept.Add(await arrival.ConfigureAwait(false));
    }

    /// <summary>The same, left to be compiled on first use.</summary>
    static class AwaitsNotCompiled
    {
        public static async Task<string> Echo(Task<string> arrival) => await arrival.ConfigureAwait(false) + "!";

        public static async Task Keep(Task<string> arrival, List<string> kept) => kept.Add(await arrival.ConfigureAwait(false));
    }

    /// <summary>Generic code, which the runtime shares among all classes, and a method that only structs may use.</summary>
    static class GenericCompiled
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T First<T>(IEnumerable<T> items)
            where T : class
        {
            foreach (var item in items)
                return item;

            throw new ArgumentException("None.");
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T Zero<T>()
            where T : struct => default;

        public sealed class Holder<T>(T held)
            where T : Base
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public T Held() => held;
        }
    }

    /// <summary>The same, left to be compiled on first use.</summary>
    static class GenericNotCompiled
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T First<T>(IEnumerable<T> items)
            where T : class
        {
            foreach (var item in items)
                return item;

            throw new ArgumentException("None.");
        }

        public sealed class Holder<T>(T held)
            where T : Base
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public T Held() => held;
        }
    }

    [Fact]
    public void Generic_code_compiled_ahead_serves_every_class_without_the_compiler()
    {
        AheadOfUse.Compile(typeof(GenericCompiled), typeof(Uses));

        // The control goes first, so that what both share of the runtime is compiled by then.
        var control = CompiledWhile(Uses.OfGenericNotCompiled);
        var compiled = CompiledWhile(Uses.OfGenericCompiled);

        Assert.Equal(("hi2", "hi2", 0L, 0), (control.Result, compiled.Result, compiled.Compiled, GenericCompiled.Zero<int>()));
        Assert.True(control.Compiled >= 3, $"{control.Compiled} methods compiled for the control");
    }

    [Fact]
    public void What_was_compiled_ahead_runs_without_the_compiler_and_what_was_not_needs_it()
    {
        AheadOfUse.Compile(typeof(Compiled), typeof(Uses));

        Assert.Equal((8, 0L), CompiledWhile(Uses.OfCompiled));
        Assert.Equal((8, 4L), CompiledWhile(Uses.OfNotCompiled));
    }

    [Fact]
    public void An_asynchronous_method_compiled_ahead_waits_and_goes_on_without_the_compiler()
    {
        AheadOfUse.Compile(typeof(AwaitsCompiled), typeof(Uses));

        // A continuation runs where the task gets its result only where no synchronisation context stands in the way.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        using var restored = new Restored(() => SynchronizationContext.SetSynchronizationContext(context));

        // The control goes first, so that what both share of the runtime is compiled by then.
        var (control, compiledForControl) = CompiledWhile(Uses.EchoOfNotCompiled);
        var (echo, compiled) = CompiledWhile(Uses.EchoOfCompiled);

        Assert.Equal(("hi!hi", "hi!hi", 0L), (control, echo, compiled));
        Assert.True(compiledForControl >= 5, $"{compiledForControl} methods compiled for the control");
    }

    sealed class Restored(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    /// <summary>What the call gives, and how many methods the compiler made on this thread meanwhile.</summary>
    static (T Result, long Compiled) CompiledWhile<T>(Func<T> call)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var result = call();
        return (result, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }
}
