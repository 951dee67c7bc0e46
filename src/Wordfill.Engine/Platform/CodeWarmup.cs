using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wordfill.Engine.Platform;

/// <summary>
/// Compiles the methods of whole assemblies on a background thread, so code that first runs in a later frame (the
/// start of the next level, say) does not stop that frame to be compiled. Only compiles: no method is called and no
/// static constructor runs, so nothing the game holds changes. Once per assembly and process.
/// </summary>
public static class CodeWarmup
{
    // Methods this long are data tables or rare paths; compiling them costs more than it could save a frame.
    private const int MaxIlBytes = 8 * 1024;

    private static readonly HashSet<Assembly> Started = [];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts compiling the assemblies not yet started; returns at once. The thread, when one is started.</summary>
    public static Thread? Start(params Assembly[] assemblies)
    {
        List<Assembly> fresh;
        lock (Started)
        {
            fresh = [.. assemblies.Where(Started.Add)];
        }
        if (fresh.Count == 0)
        {
            return null;
        }
        var thread = new Thread(() => Compile(fresh))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "code warm-up",
        };
        thread.Start();
        return thread;
    }

    /// <summary>The methods that would be compiled ahead: bodies of plain (non-generic) code of moderate size.</summary>
    public static IEnumerable<MethodBase> Candidates(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = [.. e.Types.OfType<Type>()];
        }
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface)
            {
                continue;
            }
            // Instance constructors only: a type's static constructor is left to run when the type is first used.
            var members = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared & ~BindingFlags.Static));
            foreach (var m in members)
            {
                if (m.IsAbstract || m.ContainsGenericParameters
                    || (m.Attributes & MethodAttributes.PinvokeImpl) != 0
                    || (m.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
                {
                    continue;
                }
                var size = m.GetMethodBody()?.GetILAsByteArray()?.Length ?? 0;
                if (size is > 0 and <= MaxIlBytes)
                {
                    yield return m;
                }
            }
        }
    }

    private static void Compile(List<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var m in Candidates(assembly))
            {
                try
                {
                    // A method that implements an interface (a routine's MoveNext) is only compiled ahead once
                    // its entry point exists; asking for the entry point runs nothing.
                    _ = m.MethodHandle.GetFunctionPointer();
                    RuntimeHelpers.PrepareMethod(m.MethodHandle);
                }
                catch (Exception)
                {
                    // A method that cannot be compiled ahead is compiled when it first runs, as without this.
                }
            }
        }
    }
}
