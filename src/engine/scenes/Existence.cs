using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Engine;

/// <summary>A scene object or a component: something that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one way to treat a destroyed thing as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it <see cref="Exists"/>, else null: <c>Current => current.OrNull()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
