namespace Forecourt.Engine;

/// <summary>The rules of the physical world, and questions to it.</summary>
public static partial class Physics
{
    /// <summary>The solver runs this many times in each physics step.</summary>
    public const int SubSteps = 2;

    public const int SolverIterations = 8;
    public const int RelaxIterations = 3;

    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set
        {
            Simulation.Gravity = value;
            WakeAll();
        }
    }

    private static Simulation Simulation => Runtime.Current.Simulation;

    public static bool LayersCollide(int first, int second) => Simulation.Rules.LayersCollide(first, second);

    /// <summary>Holds for contacts and triggers, for the rest of the run. At first every layer meets every other.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        Simulation.Rules.SetLayersCollide(first, second, collide);
        WakeAll();
    }

    /// <summary>Lets a layer meet these layers and no others.</summary>
    public static void SetLayerCollisions(int layer, LayerMask others)
    {
        for (var other = 0; other < Layers.Count; other++)
            SetLayersCollide(layer, other, others.Contains(other));
    }

    /// <summary>Lasts until it is taken back, also while either is hidden.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnoring(second, ignore);
        second.SetIgnoring(first, ignore);
    }

    private static void WakeAll()
    {
        foreach (var body in Simulation.Bodies)
            body.WakeUp();
    }
}
