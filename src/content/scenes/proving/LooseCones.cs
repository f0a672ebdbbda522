using Vexo;

namespace Forecourt.Content;

/// <summary>Traffic cones that can be knocked over.</summary>
public static class LooseCones
{
    private static Mesh Shape => field ??= new MeshBuilder().TrafficCone().ToMesh();

    /// <summary>A row along z, from the origin.</summary>
    public static SceneObject Row(int count, float spacing) => new("Cones")
    {
        Enumerable.Range(0, count).Select(i => new SceneObject("Cone").At(0, 0, i * spacing).With(
            new MeshRenderer(Shape) { MaxDistance = 120 },
            new Body { Mass = 3, AngularDrag = 1 },
            new MeshCollider(Shape) { IsConvex = true },
            new SetCOMRB { ComPos = Vector3.Up * 0.12f })),
    };
}
