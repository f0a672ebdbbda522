/*
 * Builds a roof bar with two lenses and lights them in turn while the given driver is in pursuit.
 * Build gives each lens its own material and passes both to the component, which changes only
 * their emission each frame.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>A light bar for the pursuer's roof, whose two halves flash in turn once the chase is on.</summary>
internal sealed class PatrolBeacon(PursuitAIControl driver, Material left, Material right) : Component
{
    private const float FlashesPerSecond = 5;

    /// <summary>
    /// One mesh serves both lenses; the colour comes from the material.
    /// </summary>
    private static readonly Mesh Lens = new MeshBuilder().Box(new(0, 0.08f, 0), new(0.46f, 0.12f, 0.24f), Color.White, bevel: 0.04f)
        .ToMesh();

    public static SceneObject Build(PursuitAIControl driver)
    {
        // Made anew for each beacon, so that one driver's chase does not light another's bar.
        var left = new Material { Color = Color.Hex(0x2456D8), Gloss = 0.9f };
        var right = new Material { Color = Color.Hex(0xD82A24), Gloss = 0.9f };
        return new MeshBuilder().Box(default, new(1.04f, 0.07f, 0.26f), Palette.Plastic, bevel: 0.02f).ToObject("Beacon")
            .Holding(Half(-0.26f, left), Half(0.26f, right))
            .With(new PatrolBeacon(driver, left, right));

        static SceneObject Half(float x, Material material) =>
            new SceneObject("Lens").At(x, 0, 0).With(new MeshRenderer(Lens, material) { CastsShadows = false });
    }

    protected override void OnFrame()
    {
        // Time is cut into turns of 0.2 seconds, even ones for the left: at 0.1 the product is
        // 0.5, cut to 0, so left; at 0.3 it is 1.5, cut to 1, so right. Each lens thus lights 2.5
        // times a second.
        var isLeftsTurn = (int)(Time.Now * FlashesPerSecond) % 2 == 0;
        left.Emission = driver.InPursuit && isLeftsTurn ? Color.White : Color.Black;
        right.Emission = driver.InPursuit && !isLeftsTurn ? Color.White : Color.Black;
    }
}
