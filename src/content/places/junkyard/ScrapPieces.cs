namespace Forecourt.Content;

/// <summary>The bits of metal that lie about the yard and fly off wrecks.</summary>
public static class ScrapPieces
{
    private static readonly Paint Dull = Paint.Metal(Palette.Concrete, gloss: 0.45f);

    private static readonly Mesh[] Shapes =
    [
        new MeshBuilder().ExtrudeAcross(
            [new(-0.22f, -0.05f), new(0, 0.05f), new(0.2f, -0.05f), new(0.21f, -0.03f), new(0, 0.075f), new(-0.23f, -0.03f)],
            width: 0.32f, Palette.Terracotta).ToMesh(),
        new MeshBuilder().Tube(
            [new(-0.22f, -0.01f, -0.12f), new(0, -0.01f, -0.1f), new(0.1f, -0.01f, 0), new(0.14f, -0.01f, 0.22f)],
            radius: 0.05f, Dull, sides: 6).ToMesh(),
        new MeshBuilder()
            .ExtrudeUp([.. Outlines.Circle(0.2f, 30).Select((point, i) => point * (i % 3 == 0 ? 0.72f : 1))], -0.06f, 0, Dull)
            .Cylinder(default, new(0, 0.05f, 0), 0.06f, Palette.Rust, sides: 6).ToMesh(),
    ];

    public static IReadOnlyList<Func<RustMetalPart>> Templates { get; } =
        [.. Shapes.Select(shape => (Func<RustMetalPart>)(() => Build(shape)))];

    private static RustMetalPart Build(Mesh shape) => new SceneObject("Scrap metal")
        .With(new MeshRenderer(shape) { MaxDistance = 35, CastsShadows = false }, new Body { Mass = 1, AngularDrag = 2 })
        .With(new BoxCollider { Size = new(0.42f, 0.12f, 0.42f), Friction = 1 })
        .With(new ThrownClear())
        .Attach(new RustMetalPart { InteractionName = "Pick up metal", speed = 210, rightSpeed = 110, mainSpeed = 1, openTime = 0.3f });

    /// <summary>
    /// A piece knocked off a wreck flies on, away from the hammer and over the wreck, so that it comes to rest on the ground,
    /// where it can be seen and picked up, and not on the blocks round the wreck that take the blows.
    /// </summary>
    private sealed class ThrownClear : Component
    {
        /// <summary>In m/s, on top of the knock's own push.</summary>
        private const float Onward = 3;

        protected override void OnStart()
        {
            // Only a knocked-off piece starts out passing through things.
            if (Object.Require<BoxCollider>().Enabled || Player.Current is not { } striker)
                return;
            var away = (Object.Position - striker.Object.Position) with { Y = 0 };
            var body = Object.Require<Body>();
            if (away.LengthSquared() > 0)
                body.AddImpulse(away.Normalized * Onward * body.Mass);
        }
    }
}
