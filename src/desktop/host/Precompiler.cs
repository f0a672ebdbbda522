using System.Reflection;
using System.Runtime.CompilerServices;

namespace Forecourt.Desktop;

/// <summary>
/// Compiles the behaviour code on a spare core before it is needed. Left until first use, the code behind a first crash
/// or a first sale is compiled in the middle of that very frame, and the game stutters.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The content too: the code that builds a scene runs once, so its compiling was most of a scene's loading.</summary>
    private static readonly string[] Assemblies = ["Forecourt.Content", "Forecourt.Engine", "Forecourt.Kit", "Forecourt.Game", "Jitter2"];

    /// <summary>Half the cores: the town's models are made on the others meanwhile, and the menu is drawn.</summary>
    private static readonly int Workers = Math.Max(1, Environment.ProcessorCount / 2);

    public static Task Start() => Task.Run(() =>
    {
        var types = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()).Where(type => !type.ContainsGenericParameters).ToList();
        var shapes = types.FindAll(type => type.IsValueType && type.Assembly == typeof(Runtime).Assembly && !type.IsByRefLike);
        var kinds = types.FindAll(type => type is { IsClass: true, IsAbstract: false } && type.GetConstructor(Type.EmptyTypes) is not null);
        Parallel.ForEach(types.Concat(GenericFields(types)), new ParallelOptions { MaxDegreeOfParallelism = Workers }, type =>
        {
            // Static constructors too: a crash is the first to use many types, and would compile theirs in its frame.
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                Compile(method, shapes, kinds);
        });
    });

    /// <summary>
    /// Compiles the engine's code on the calling thread until <paramref name="ready"/> has finished. A thread that would
    /// only wait for the first scene gives its first frame a head start, for that frame runs much of the engine for the
    /// first time; the frame plan and all that it holds come first.
    /// </summary>
    public static void CompileWhileWaiting(Task ready)
    {
        foreach (var type in EngineTypesFrom(typeof(FramePlan)))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (ready.IsCompleted)
                    return;
                if (!method.IsGenericMethodDefinition && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>The type, then the types of its fields, theirs in turn, and so on; then the rest of the engine.</summary>
    private static IEnumerable<Type> EngineTypesFrom(Type first)
    {
        var engine = first.Assembly;
        var (seen, next) = (new HashSet<Type> { first }, new Queue<Type>([first]));
        while (next.TryDequeue(out var type))
        {
            yield return type;
            foreach (var field in type.GetFields(Declared))
            {
                var held = field.FieldType.HasElementType ? field.FieldType.GetElementType()! : field.FieldType;
                foreach (var each in (Type[])[held, .. held.GenericTypeArguments])
                {
                    if (each.Assembly == engine && !each.ContainsGenericParameters && seen.Add(each))
                        next.Enqueue(each);
                }
            }
        }

        foreach (var type in engine.GetTypes())
        {
            if (!type.ContainsGenericParameters && seen.Add(type))
                yield return type;
        }
    }

    /// <summary>
    /// The containers that fields are declared as: the solver's own, made for the records that it keeps in them such as
    /// its constraints, and any that holds the game's own records, such as a queue of damage.
    /// </summary>
    private static IEnumerable<Type> GenericFields(List<Type> types) => types
        .SelectMany(type => type.GetFields(Declared))
        .Select(field => field.FieldType)
        .Where(type => type.IsConstructedGenericType && !type.ContainsGenericParameters
            && (IsOurs(type) || type.GenericTypeArguments.Any(argument => argument.IsValueType && IsOurs(argument))))
        .Distinct();

    private static bool IsOurs(Type type) => Assemblies.Contains(type.Assembly.GetName().Name);

    /// <summary>
    /// A collision query is compiled anew for each kind of shape that it is asked about; a constraint is made by a method
    /// that takes its class.
    /// </summary>
    private static void Compile(MethodBase method, List<Type> shapes, List<Type> kinds)
    {
        if (method.GetMethodBody() is null)
            return;
        RuntimeTypeHandle[] owner = [.. method.DeclaringType!.GetGenericArguments().Select(argument => argument.TypeHandle)];
        if (!method.IsGenericMethodDefinition)
            RuntimeHelpers.PrepareMethod(method.MethodHandle, owner);
        else if (method.GetGenericArguments() is [var shape] && shape.GetGenericParameterConstraints() is [{ IsInterface: true } kind])
            shapes.FindAll(kind.IsAssignableFrom).ForEach(each => RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. owner, each.TypeHandle]));
        else if (method.GetGenericArguments() is [var made] && made.GetGenericParameterConstraints() is [{ IsClass: true } @base])
            kinds.FindAll(@base.IsAssignableFrom).ForEach(each => RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. owner, each.TypeHandle]));
    }
}
