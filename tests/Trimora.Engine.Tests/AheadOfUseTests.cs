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
    }

    [Fact]
    public void What_was_compiled_ahead_runs_without_the_compiler_and_what_was_not_needs_it()
    {
        AheadOfUse.Compile(typeof(Compiled), typeof(Uses));

        Assert.Equal((8, 0L), CompiledWhile(Uses.OfCompiled));
        Assert.Equal((8, 4L), CompiledWhile(Uses.OfNotCompiled));
    }

    /// <summary>What the call gives, and how many methods the compiler made on this thread meanwhile.</summary>
    static (int Result, long Compiled) CompiledWhile(Func<int> call)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var result = call();
        return (result, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }
}
