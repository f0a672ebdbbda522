namespace Forecourt.Game;

/// <summary>
/// What the player goes on seeing, for a moment, of someone who has gone: his figure and what he had with him, fading where
/// they stood. It is only a picture; nothing of it can be met, aimed at or used.
/// </summary>
public sealed class FadingFigure : Component
{
    public const float Seconds = 0.4f;

    private readonly List<(MeshRenderer Renderer, Color Color)> faded = [];
    private float left = Seconds;

    /// <summary>Takes over the visible parts of one who is about to be destroyed, and fades them out.</summary>
    public static void Leave(SceneObject gone)
    {
        var figure = Scene.Add(new SceneObject($"{gone.Name}, fading"), gone.Position, gone.Rotation);
        foreach (var part in gone.Children.ToList())
        {
            if (part.GetAllInChildren<InteractableObject>(includeHidden: true).Count == 0
                && part.GetAllInChildren<MeshRenderer>().Count > 0)
                part.SetParent(figure);
        }

        foreach (var collider in figure.GetAllInChildren<Collider>(includeHidden: true))
            collider.Destroy();
        figure.Attach(new FadingFigure());
    }

    protected override void OnCreate()
    {
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
        {
            var see = renderer.Material.Copy();
            see.Blend = Blend.Transparent;
            (renderer.Material, renderer.CastsShadows) = (see, false);
            faded.Add((renderer, see.Color));
        }
    }

    protected override void OnFrame()
    {
        left -= Time.Delta;
        if (left <= 0)
        {
            Object.Destroy();
            return;
        }

        foreach (var (renderer, color) in faded)
            renderer.Material.Color = color.WithAlpha(color.A * left / Seconds);
    }
}
