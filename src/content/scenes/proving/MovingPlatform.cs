/*
 * Builds a kinematic deck that MoveRB drives between two points, over rails that stay where they
 * are. Rails and deck are separate children of one root, so only the deck moves.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>A low steel deck that shuttles to and fro, and carries whatever is driven onto it.</summary>
public static class MovingPlatform
{
    /// <summary>
    /// Travel to each side of the middle, so the deck's centre runs from x -4 to 4.
    /// </summary>
    private const float Reach = 4;

    private static readonly Vector3 Deck = new(6, 0.1f, 8);

    public static SceneObject Build()
    {
        // Raised by half its thickness so that it rests on y 0; the collider uses the same centre
        // and size.
        var mesh = new MeshBuilder().Box(Vector3.Up * Deck.Y / 2, Deck, Paint.Satin(Palette.Slate), bevel: 0.03f);
        for (var stripe = 0; stripe < 12; stripe++)
        {
            // Warning stripes at both ends, 0.05 in from the edge. Twelve of 0.49 cover 5.88 of
            // the 6 units of width, and the lift of 0.004 keeps them from flickering against the
            // deck.
            foreach (var z in (float[])[0.05f - Deck.Z / 2, Deck.Z / 2 - 0.55f])
                mesh.Floor(new((stripe - 6) * 0.49f, z, 0.49f, 0.5f), Deck.Y + 0.004f,
                    stripe % 2 == 0 ? Palette.Yellow : Palette.Charcoal);
        }

        var rails = new MeshBuilder();
        // Each rail is 2 * 4 + 6 = 14 long, just what the deck covers over its whole travel.
        foreach (var z in (float[])[-3, 3])
            rails.Box(new(0, 0.008f, z), new(2 * Reach + Deck.X, 0.016f, 0.14f), Palette.Steel);
        return new("Moving platform")
        {
            rails.ToScenery("Rails"),
            mesh.ToObject("Deck").With(
                new Body { IsKinematic = true },
                new BoxCollider { Center = Vector3.Up * Deck.Y / 2, Size = Deck },
                new MoveRB { StartPosition = Vector3.Left * Reach, EndPosition = Vector3.Right * Reach, Speed = 1.2f }),
        };
    }
}
