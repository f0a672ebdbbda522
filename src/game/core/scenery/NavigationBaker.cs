namespace Forecourt.Game;

/// <summary>Works out where people can walk: when the scene loads, and again whenever it is asked.</summary>
public sealed class NavigationBaker : Component
{
    private static NavigationBaker? current;

    public static NavigationBaker? Current => current.OrNull();

    public required IReadOnlyList<NavigationSurface> surfaces { get; init; }

    public void Bake()
    {
        foreach (var surface in surfaces)
            surface.Build();
    }

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            Object.Destroy();
            return;
        }

        current = this;
        Bake();
    }
}
