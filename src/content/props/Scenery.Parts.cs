using Vexo;

namespace Forecourt.Content;

public sealed partial class Scenery
{
    private const float SlabThickness = 4;

    /// <summary>Capitals at least this high are shown twice as far as other details.</summary>
    private const float LargeLettering = 0.22f;

    private readonly List<Func<SceneObject>> parts = [];
    private readonly List<Func<SceneObject>> lamps = [];

    /// <summary>An unseen box that stops people and vehicles.</summary>
    public Scenery Obstacle(Vector3 center, Vector3 size) =>
        Keep(parts, center, () => new SceneObject("Obstacle").With(new BoxCollider { Size = size }));

    /// <summary>An unseen box that only the follow camera meets.</summary>
    public Scenery CameraStop(Vector3 center, Vector3 size) => Keep(parts, center, () =>
        new SceneObject("Camera stop").With(new CameraStop(), new BoxCollider { Size = size, IsTrigger = true }));

    /// <summary>An unseen slab under an area, given as (x, z), that tyres know as a kind of ground.</summary>
    public Scenery Ground(Rect area, float top, GroundType type) =>
        Keep(parts, new(area.Center.X, top - SlabThickness / 2, area.Center.Y), () => new SceneObject("Ground").With(
            new BoxCollider { Size = new(area.Width, SlabThickness, area.Height) }, new ObjectGroundEntity { GroundType = type }));

    /// <summary>An unseen surface of any shape that tyres know as a kind of ground.</summary>
    public Scenery Ground(Mesh shape, GroundType type) => Keep(parts, default, () =>
        new SceneObject("Ground").With(new MeshCollider { Mesh = shape }, new ObjectGroundEntity { GroundType = type }));

    /// <summary>An unseen box that stands on the frame's origin.</summary>
    public Scenery Obstacle(float width, float height, float depth) => Obstacle(new(0, height / 2, 0), new(width, height, depth));

    public Scenery Obstacle(Mesh shape) =>
        Keep(parts, default, () => new SceneObject("Obstacle").With(new MeshCollider { Mesh = shape }));

    /// <summary>A box between two corners that is both seen and solid.</summary>
    public Scenery Solid(Vector3 from, Vector3 to, Paint paint, Material? surface = null)
    {
        Of(surface).Block(from, to, paint);
        return Obstacle((from + to) / 2, Vector3.Abs(to - from));
    }

    /// <summary>Lettering centred on a point and read from -z; it is left out from where it is too small to read.</summary>
    /// <param name="room">The width that it may fill, and the height of its capitals.</param>
    public Scenery Lettering(string text, Vector3 center, Vector2 room, Color color, float nightGlow = 0) =>
        Keep(parts, center, () => new SceneObject(text).With(new WorldText
        {
            Text = text,
            MaxWidth = room.X,
            Height = room.Y,
            Color = color,
            NightGlow = nightGlow,
            IsStatic = true,
            MaxDistance = room.Y < LargeLettering ? DetailDistance : 2 * DetailDistance,
        }));

    /// <summary>A warm light that is on after dark.</summary>
    public Scenery NightLamp(Vector3 position, float range, float intensity = 1) => Keep(lamps, position, () =>
        new SceneObject("Lamp").With(new Lamp { Color = Palette.LampLight, Range = range, Intensity = intensity }));

    /// <summary>Darkens the ground round a footprint, given as (x, z), where something stands on it.</summary>
    public Scenery ContactShade(Rect footprint, float spread = 0.8f)
    {
        var (dark, clear) = (SceneryMaterials.ShadeColor, SceneryMaterials.ShadeColor.WithAlpha(0));
        var (inner, outer) = (Corners(footprint), Corners(footprint.Grown(spread)));
        for (var i = 0; i < 4; i++)
            Sheer.Face([inner[i], inner[(i + 1) % 4], outer[(i + 1) % 4], outer[i]], Vector3.Up, [dark, dark, clear]);
        return this;

        static Vector3[] Corners(Rect area) =>
            [OnGround(area.X, area.Y), OnGround(area.Max.X, area.Y), OnGround(area.Max.X, area.Max.Y), OnGround(area.X, area.Max.Y)];
    }

    /// <summary>Darkens the ground round the frame's origin.</summary>
    public Scenery ContactShade(float radius)
    {
        Sheer.Disc(
            OnGround(0, 0), radius, Vector3.Up, SceneryMaterials.ShadeColor, sides: 8, rim: SceneryMaterials.ShadeColor.WithAlpha(0));
        return this;
    }

    private static Vector3 OnGround(float x, float z) => new(x, 0.012f, z);

    private Scenery Keep(List<Func<SceneObject>> list, Vector3 position, Func<SceneObject> make)
    {
        Matrix4x4.Decompose(frame.Transform, out var scale, out var rotation, out _);
        var placed = Vector3.Transform(position, frame.Transform);
        list.Add(() =>
        {
            var part = make();
            part.SetLocalPose(placed, rotation);
            part.LocalScale = scale;
            return part;
        });
        return this;
    }
}
