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

    /// <summary>
    /// The methods that would be compiled ahead: bodies of moderate size in plain types. A generic method is taken
    /// over reference types (its constraint's class, or object), whose compiled code every reference type shares.
    /// </summary>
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
            List<MethodBase> found;
            try
            {
                found = [.. MethodsOf(type)];
            }
            catch (Exception)
            {
                // A type whose members cannot be read (a missing dependency) is left as it is.
                continue;
            }
            foreach (var m in found)
            {
                yield return m;
            }
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface)
        {
            yield break;
        }
        // Instance constructors only: a type's static constructor is left to run when the type is first used.
        var members = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared & ~BindingFlags.Static));
        foreach (var member in members)
        {
            var m = member is MethodInfo { IsGenericMethodDefinition: true } generic ? Shared(generic) : member;
            if (m is null || m.IsAbstract || m.ContainsGenericParameters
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

    // The method over a reference type for each type parameter, or null when one must be a value type.
    private static MethodInfo? Shared(MethodInfo generic)
    {
        var parameters = generic.GetGenericArguments();
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            if ((p.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0)
            {
                return null;
            }
            arguments[i] = p.GetGenericParameterConstraints().FirstOrDefault(static c => c.IsClass) ?? typeof(object);
        }
        try
        {
            return generic.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            // An interface or another type parameter in the constraints: left to be compiled when first used.
            return null;
        }
    }

    private static void Compile(List<Assembly> assemblies)
    {
        try
        {
            CompileAll(assemblies);
        }
        catch (Exception)
        {
            // Nothing waits for this work: whatever is left is compiled when it first runs.
        }
    }

    private static void CompileAll(List<Assembly> assemblies)
    {
        var valueGenerics = new HashSet<Type>();
        foreach (var assembly in assemblies)
        {
            foreach (var m in Candidates(assembly))
            {
                Prepare(m);
                foreach (var t in SignatureTypes(m))
                {
                    CollectValueGenerics(t, valueGenerics);
                }
            }
        }
        // A generic value type in the signatures (a nullable tuple, say) has code of its own, not shared.
        foreach (var type in valueGenerics)
        {
            foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared & ~BindingFlags.Static)))
            {
                if (!m.IsAbstract && !m.ContainsGenericParameters)
                {
                    Prepare(m);
                }
            }
        }
    }

    private static IEnumerable<Type> SignatureTypes(MethodBase m)
    {
        if (m is MethodInfo info)
        {
            yield return info.ReturnType;
        }
        foreach (var p in m.GetParameters())
        {
            yield return p.ParameterType;
        }
    }

    private static void CollectValueGenerics(Type t, HashSet<Type> into)
    {
        while (t.HasElementType)
        {
            t = t.GetElementType()!;
        }
        if (!t.IsConstructedGenericType || t.ContainsGenericParameters)
        {
            return;
        }
        if (t.IsValueType && !into.Add(t))
        {
            return;
        }
        foreach (var argument in t.GetGenericArguments())
        {
            CollectValueGenerics(argument, into);
        }
    }

    private static void Prepare(MethodBase m)
    {
        try
        {
            // A method that implements an interface (a routine's MoveNext) is only compiled ahead once its entry
            // point exists; asking for the entry point runs nothing.
            _ = m.MethodHandle.GetFunctionPointer();
            if (m.DeclaringType is { IsConstructedGenericType: true } owner)
            {
                RuntimeHelpers.PrepareMethod(m.MethodHandle, [.. owner.GetGenericArguments().Select(static a => a.TypeHandle)]);
            }
            else
            {
                RuntimeHelpers.PrepareMethod(m.MethodHandle);
            }
        }
        catch (Exception)
        {
            // A method that cannot be compiled ahead is compiled when it first runs, as without this.
        }
    }
}
