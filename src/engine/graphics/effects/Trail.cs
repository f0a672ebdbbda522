namespace Forecourt.Engine;

/// <summary>A level ribbon left where its object has been, fading with age: a skid mark.</summary>
public sealed class Trail(Material material, float width, float fadeTime) : Component
{
    private const int Capacity = 160;
    private const float PointSpacing = 0.4f;

    // The share of its life for which a point keeps its full strength.
    private const float Fresh = 0.6f;

    private readonly List<(Vector3 Position, float Time)> points = [];
    private readonly QuadSheet sheet = new("Trail", material, Capacity);

    /// <summary>Seconds of game time after which a point has gone.</summary>
    public float FadeTime => fadeTime;

    /// <summary>Moves the ribbon off the object's path, as down to the ground.</summary>
    public Vector3 Offset { get; init; }

    public int PointCount => points.Count;

    /// <summary>An empty trail of the same kind, on a new object of its own.</summary>
    public Trail Duplicate() => new SceneObject(Object.Name).Attach(new Trail(material, width, fadeTime) { Offset = Offset });

    public void Clear()
    {
        points.Clear();
        sheet.Show();
    }

    protected internal override void OnAfterFrame()
    {
        var head = Object.Position + Offset;
        while (points.Count >= Capacity || points.Count > 1 && Time.Now - points[0].Time > fadeTime)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, head) > PointSpacing)
            points.Add((head, Time.Now));

        for (var i = 1; i < points.Count; i++)
            sheet.Add(EdgeAt(i - 1), EdgeAt(i));
        if (points.Count > 1)
            sheet.Add(EdgeAt(points.Count - 1), EdgeAt(points.Count - 1) with { Middle = head, Color = Color.White.WithAlpha(0) });
        sheet.Show();
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void OnDestroy() => sheet.Destroy();

    private QuadSheet.Edge EdgeAt(int index)
    {
        var heading = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var strength = index == 0 ? 0 : Maths.InverseLerp(1, Fresh, (Time.Now - points[index].Time) / fadeTime);
        return new(
            points[index].Position, Vector3.Cross(Vector3.Up, heading).Normalized * width / 2, Color.White.WithAlpha(strength));
    }
}
