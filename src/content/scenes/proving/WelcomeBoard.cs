using Vexo;

namespace Forecourt.Content;

/// <summary>The board that the proving ground's greeting hangs on, which fades away with it.</summary>
public sealed class WelcomeBoard : Component
{
    private const float BoardHeight = 1.3f, Margin = 0.7f, Thickness = 0.12f, PostRadius = 0.09f, BoardGap = 0.1f;

    public required WorldText Text { get; init; }
    public required Material Board { get; init; }

    /// <param name="width">Of the lettering, in metres.</param>
    /// <param name="middle">Of the lettering, above the ground; the board stands just behind it.</param>
    public static SceneObject Build(WorldText text, float width, Vector3 middle)
    {
        var material = new Material();
        var span = width + 2 * Margin;
        var back = middle.Z + BoardGap + Thickness / 2;
        var board = new MeshBuilder().Box(middle with { Z = back }, new(span, BoardHeight, Thickness), Palette.Navy);
        var posts = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var foot = new Vector3(middle.X + side * (span / 2 - Margin), 0, back + Thickness / 2 + PostRadius);
            posts.Post(foot, middle.Y + BoardHeight / 2, PostRadius, Palette.Slate, sides: 12);
        }

        var root = new SceneObject("Board") { board.ToObject("Face", material), posts.ToObject("Posts", material) };
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            renderer.CastsShadows = false;
        return root.With(new WelcomeBoard { Text = text, Board = material });
    }

    /// <summary>Solid until the greeting fades, so that the lettering, which is see-through, is drawn over it.</summary>
    protected override void OnAnimate()
    {
        Board.Color = Board.Color.WithAlpha(Text.Color.A);
        Board.Blend = Text.Color.A < 1 ? Blend.Transparent : Blend.Opaque;
    }
}
