/*
 * Checks that CodeWarmup compiles an assembly's methods on a background thread without running
 * them, and which methods it picks. The first test waits for that thread, then calls the
 * WarmupRoutine methods and expects the runtime's count of compiled methods for its own thread to
 * stay unchanged. WarmupProbe reveals whether a static constructor ran, and WarmupShapes offers
 * methods that can and cannot be prepared.
 */
using System.Collections;
using System.Runtime;
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Tests.Platform;

public sealed class CodeWarmupTests
{
    [Fact]
    public void CompilesAheadWithoutRunningAnythingAndOnlyOnce()
    {
        var thread = CodeWarmup.Start(typeof(CodeWarmupTests).Assembly);
        Assert.NotNull(thread);
        Assert.True(thread.Join(TimeSpan.FromMinutes(2)));
        // A second request for the same assembly returns null instead of a thread.
        Assert.Null(CodeWarmup.Start(typeof(CodeWarmupTests).Assembly));

        // Compiling the code that uses a type must not run that type's static constructor.
        Assert.False(WarmupProbeLog.StaticConstructorRan);

        // A routine is called through its interface; its body was compiled ahead like any other method.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = 0;
        var routine = WarmupRoutine.Count(3);
        while (routine.MoveNext())
        {
            sum += (int)routine.Current;
        }
        // So is a generic method used with a reference type, and a generic value type that a signature names.
        string[] words = ["one", "two"];
        var word = WarmupRoutine.FirstOf(words);
        var found = WarmupRoutine.Find(2);
        // The count is read before the remaining asserts, whose own code may be compiled on first
        // use and would add to it.
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal((2, TimeSpan.FromSeconds(2)), found.GetValueOrDefault());
        Assert.Equal(3, sum);
        Assert.Equal("one", word);
        Assert.False(WarmupProbeLog.StaticConstructorRan);
    }

    [Fact]
    public void LeavesOutWhatCannotBeCompiledAhead()
    {
        var names = CodeWarmup.Candidates(typeof(CodeWarmupTests).Assembly)
            .Where(m => m.DeclaringType == typeof(WarmupShapes) || m.DeclaringType == typeof(WarmupShapes.Abstract))
            .Select(m => m.Name)
            .ToHashSet();
        Assert.Contains(nameof(WarmupShapes.Plain), names);
        Assert.Contains(nameof(WarmupShapes.Generic), names);
        Assert.Contains(nameof(WarmupShapes.OfClass), names);
        // A struct constraint rules out every reference type as the type argument, while Generic
        // and OfClass can take one. An abstract method has no body to compile.
        Assert.DoesNotContain(nameof(WarmupShapes.OfValue), names);
        Assert.DoesNotContain(nameof(WarmupShapes.Abstract.Nothing), names);
        Assert.DoesNotContain(".cctor", names);
    }
}

/// <summary>
/// The flag lives apart from WarmupProbe because reading a static field there would itself run the
/// constructor under test.
/// </summary>
internal static class WarmupProbeLog
{
    public static bool StaticConstructorRan;
}

internal static class WarmupProbe
{
    private static readonly int Step;

    static WarmupProbe()
    {
        WarmupProbeLog.StaticConstructorRan = true;
        Step = 1;
    }

    // Compiled ahead, never called.
    public static int Read() => Step;
}

internal static class WarmupRoutine
{
    public static IEnumerator Count(int n)
    {
        for (var i = 0; i < n; i++)
        {
            yield return 1;
        }
    }

    public static T FirstOf<T>(T[] items)
        where T : class => items[0];

    public static (int Count, TimeSpan Span)? Find(int n) => n > 0 ? (n, TimeSpan.FromSeconds(n)) : null;
}

internal static class WarmupShapes
{
    /// <summary>
    /// This initializer gives the class a static constructor, so the check that .cctor is left out
    /// has something to exclude.
    /// </summary>
    private static readonly DateTime Loaded = DateTime.UtcNow;

    public static long Plain() => Loaded.Ticks;

    public static T Generic<T>(T value) => value;

    public static string OfClass<T>(T value)
        where T : Exception => value.Message;

    public static T OfValue<T>(T value)
        where T : struct => value;

    public abstract class Abstract
    {
        public abstract void Nothing();
    }
}
