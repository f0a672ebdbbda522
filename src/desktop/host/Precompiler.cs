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

    private static readonly string[] Assemblies = ["Forecourt.Engine", "Forecourt.Kit", "Forecourt.Game", "Jitter2"];

    public static Task Start() => Task.Run(() =>
    {
        var types = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()).Where(type => !type.ContainsGenericParameters).ToList();
        var shapes = types.FindAll(type => type.IsValueType && type.Assembly == typeof(Runtime).Assembly && !type.IsByRefLike);
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
                Compile(method, shapes);
        }
    });

    /// <summary>A collision query is compiled anew for each kind of shape that it is asked about.</summary>
    private static void Compile(MethodBase method, List<Type> shapes)
    {
        if (method.GetMethodBody() is null)
            return;
        if (!method.IsGenericMethodDefinition)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        else if (method.GetGenericArguments() is [var shape] && shape.GetGenericParameterConstraints() is [{ IsInterface: true } kind])
            shapes.FindAll(kind.IsAssignableFrom).ForEach(each => RuntimeHelpers.PrepareMethod(method.MethodHandle, [each.TypeHandle]));
    }
}
