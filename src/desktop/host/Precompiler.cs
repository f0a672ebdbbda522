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
        foreach (var type in Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    });
}
