using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;

namespace Client.Framework;

/// <summary>
/// Compiles a screen's code on the thread pool while the screen before it is still up. In a fresh process the frame
/// that builds a screen spent most of its time compiling the code the build and its first frames run for the first
/// time (the lobby's build about 200 of its 260 ms); compiled code is shared by every thread, so compiling it on a
/// worker leaves the build only its own work. Nothing is run, only compiled, so no world's state is touched.
/// </summary>
internal static class CodeAhead
{
    // Enough for the largest screen's reach; a bound so that a walk that strays keeps its cost and memory in check.
    private const int MostMethods = 12_000;

    // The framework's generic code made for our types and for values, walked after ours, on a bound of its own.
    private const int MostFrameworkMethods = 6_000;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Compiled code belongs to the process, not to a world: a builder walked once is never walked again, so a screen
    // opened again (the lobby after every table) switches as soon as its art is there.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<MethodInfo, Task> Compiled = new();

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>
    /// Compiles, on the thread pool, the code of ours <paramref name="build"/> reaches: every method it calls or makes
    /// a delegate of, and every method of each type of ours it creates or names as a type argument (a behaviour's hooks
    /// are called by the frame, not by the build), and so on from those. The task ends when all are compiled; a
    /// builder already walked in this process is not walked again. A world drawing into no window (the headless host)
    /// has no frame to keep smooth and the tests open screens by the thousand: it compiles nothing ahead.
    /// </summary>
    public static Task Compile(World world, Delegate build)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(build);
        if (UiSystem.Of(world).Textures is HeadlessTextureStore) return Task.CompletedTask;
        return Compiled.GetOrAdd(build.Method, static root => Task.Run(() =>
        {
            foreach (var method in Reach(root)) Prepare(method);
            // The walk's reflection (method objects, bodies read, the sets of what was seen) lived long enough to reach
            // the oldest generation and would stay resident for the run: 20 MB on a table. It is given back now, while
            // the screen before is still up, at the cost of one collection of 15-30 ms on the main thread.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }));
    }

    /// <summary>
    /// The methods of ours <paramref name="root"/> reaches, itself included, the initializers of the classes they use,
    /// and the framework's generic methods they call made for our types or for values (<see cref="Compile"/> tells how far).
    /// </summary>
    internal static IReadOnlyCollection<MethodBase> Reach(MethodBase root)
    {
        var seenMethods = new HashSet<MethodBase> { root };
        var seenTypes = new HashSet<Type>();
        var waiting = new Queue<MethodBase>([root]);
        // The framework's code is walked after ours, so that it never takes the place of ours.
        var framework = new Queue<MethodBase>();
        int ours = 1;
        void ReachMethod(MethodBase method)
        {
            if (IsOurs(method.Module))
            {
                if (ours < MostMethods && seenMethods.Add(method))
                {
                    ours++;
                    waiting.Enqueue(method);
                }
            }
            else if (seenMethods.Count - ours < MostFrameworkMethods && IsMadeForUs(method) && seenMethods.Add(method))
            {
                framework.Enqueue(method);
            }
        }

        void ReachType(Type type)
        {
            if (!IsOurs(type.Module) || type.ContainsGenericParameters || !seenTypes.Add(type)) return;
            foreach (var method in type.GetMethods(Declared)) ReachMethod(method);
            foreach (var constructor in type.GetConstructors(Declared)) ReachMethod(constructor);
        }

        // A static class is never created, yet the first use of it runs its initializer, which builds the look tables
        // and lambdas its methods read: compiled where first used, they cost a table's build 10-20 ms.
        void ReachInitializer(Type? type)
        {
            if (type is { TypeInitializer: { } initializer } && !type.ContainsGenericParameters) ReachMethod(initializer);
        }

        while (waiting.TryDequeue(out var method) || framework.TryDequeue(out method))
        {
            var callees = Callees(method, out var staticsRead);
            foreach (var owner in callees.Select(called => called.DeclaringType).Concat(staticsRead)) ReachInitializer(owner);
            foreach (var called in callees)
            {
                ReachMethod(called);
                if (called.IsConstructor && called.DeclaringType is { } created) ReachType(created);
                if (called is MethodInfo { IsGenericMethod: true } generic)
                {
                    foreach (var argument in generic.GetGenericArguments()) ReachType(argument);
                }
            }
        }

        return seenMethods;
    }

    private static bool IsOurs(Module module) =>
        module.Assembly == typeof(CodeAhead).Assembly || module.Assembly == typeof(World).Assembly;

    // The framework's generic code made over a type of ours or over a value type (a list of draw items, of vertices, a
    // dictionary of sprites) is compiled for that type the first time it runs, as our own code is: the framework ships
    // compiled only its shared code over references. In a table's build these were half of what it compiled.
    private static bool IsMadeForUs(MethodBase method)
    {
        if (method.DeclaringType is not { } owner || method.ContainsGenericParameters || owner.ContainsGenericParameters) return false;
        var arguments = owner.IsGenericType ? owner.GetGenericArguments() : [];
        if (method is MethodInfo { IsGenericMethod: true }) arguments = [.. arguments, .. method.GetGenericArguments()];
        return arguments.Any(IsOursOrAValue);
    }

    private static bool IsOursOrAValue(Type type) =>
        type.IsValueType || IsOurs(type.Module) || (type.HasElementType && IsOursOrAValue(type.GetElementType()!)) ||
        (type.IsGenericType && type.GetGenericArguments().Any(IsOursOrAValue));

    /// <summary>
    /// The methods <paramref name="method"/>'s body calls, creates with or takes the address of, and in
    /// <paramref name="fieldOwners"/> the classes whose statics it reads or writes.
    /// </summary>
    private static List<MethodBase> Callees(MethodBase method, out List<Type> fieldOwners)
    {
        var callees = new List<MethodBase>();
        fieldOwners = [];
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or BadImageFormatException)
        {
            return callees;
        }

        if (body is null) return callees;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < body.Length)
        {
            short value = body[at] == 0xFE && at + 1 < body.Length ? (short)(0xFE00 | body[at + 1]) : body[at];
            if (!OpCodesByValue.TryGetValue(value, out var code)) break;
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= body.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } callee) callees.Add(callee);
                }
                catch (Exception failure) when (failure is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException)
                {
                    // A call the walk cannot name is compiled where it is first made, as before.
                }
            }
            else if (code.OperandType == OperandType.InlineField && code != OpCodes.Ldfld && code != OpCodes.Stfld && code != OpCodes.Ldflda && at + 4 <= body.Length)
            {
                try
                {
                    if (method.Module.ResolveField(BitConverter.ToInt32(body, at), typeArguments, methodArguments)?.DeclaringType is { } holder) fieldOwners.Add(holder);
                }
                catch (Exception failure) when (failure is ArgumentException or TypeLoadException or MissingFieldException or BadImageFormatException)
                {
                    // A static the walk cannot name has its class initialised where it is first read, as before.
                }
            }

            at += OperandSize(code.OperandType, body, at);
        }

        return callees;
    }

    private static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= body.Length ? 4 + (4 * BitConverter.ToInt32(body, at)) : body.Length,
        _ => 4,
    };

    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.DeclaringType is { ContainsGenericParameters: true }) return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        try
        {
            if (method is MethodInfo { IsGenericMethod: true } generic)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. generic.GetGenericArguments().Select(argument => argument.TypeHandle)]);
            }
            else
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or InvalidProgramException or NotSupportedException)
        {
            // A method the runtime will not compile ahead is compiled where it is first called, as before.
        }
    }
}
