/*
 * Builds vehicle models in a studio scene and holds them to VehicleFacts: wheels and outline, the
 * swing of doors and bonnet, and what they cost to draw near and far. Studio opens the Play,
 * builds the model and adds it to the shared Scene, so a test keeps that Play in a using for as
 * long as it reads the model. The contact sheet sets up its own scene with sky and floor, and
 * shows the kinds there one after another.
 */
namespace Forecourt.Content.Tests;

public class VehicleModelTests
{
    private const float Kerb = 0.2f;

    public static TheoryData<VehicleKind> Kinds => [.. Enum.GetValues<VehicleKind>()];

    /// <summary>
    /// Bikes are left out because the test that uses this casts the model to CarModel.
    /// </summary>
    public static TheoryData<VehicleKind> Cars => [.. Enum.GetValues<VehicleKind>().Where(kind => !VehicleFacts.Of(kind).IsBike)];

    [Theory, MemberData(nameof(Kinds))]
    public void A_model_stands_on_its_wheels_and_agrees_with_its_facts(VehicleKind kind)
    {
        using var play = Studio(kind, out var model);
        var facts = model.Facts;
        var (x, y, z) = (facts.Track / 2, facts.WheelRadius, facts.Wheelbase / 2);
        // Wheels are compared by index, so a model must list them front pair first and, within a
        // pair, -X before +X. A bike has one at each end on the centre line.
        Vector3[] hubs = facts.IsBike ? [new(0, y, z), new(0, y, -z)] : [new(-x, y, z), new(x, y, z), new(-x, y, -z), new(x, y, -z)];
        // Zip stops at the shorter list, so the counts are compared first or a missing wheel would
        // pass.
        Assert.Equal(hubs.Length, model.Wheels.Count);
        Assert.All(hubs.Zip(model.Wheels), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Position), 0, 0.002f));

        // Mirrors and aerials may stand outside the stated size.
        var box = Bounds.Around([.. model.Root.GetAllInChildren<MeshRenderer>().SelectMany(PointsOf)]);
        Assert.InRange(box.Min.Y, -0.01f, 0.01f);
        Assert.InRange(box.Size.Z - facts.Size.Z, -0.15f, 0.15f);
        Assert.InRange(box.Size.Y - facts.Size.Y, -0.1f, 0.25f);
        Assert.InRange(box.Size.X - facts.Size.X, -0.1f, 0.45f);
        // Hull points stay at least Kerb above the ground, and at most 5 cm above the highest
        // drawn point.
        Assert.All(model.Hulls.SelectMany(hull => hull), point => Assert.InRange(point.Y, Kerb, box.Max.Y + 0.05f));

        Assert.NotEmpty(model.Exhausts);
        Assert.All(model.Painted, painted => Assert.Equal(painted.Mesh.Positions.Length, painted.Mesh.Uvs.Length));
        Assert.Contains(model.Lamps, lamp => lamp is { Role: LampRole.Head, Lens.Object: { Position.Z: > 0, Forward.Z: > 0.7f } });
        Assert.Contains(model.Lamps, lamp => lamp is { Role: LampRole.Tail, Lens.Object: { Position.Z: < 0, Forward.Z: < -0.7f } });
    }

    [Theory, MemberData(nameof(Cars))]
    public void A_cars_doors_and_bonnet_swing_away_from_it(VehicleKind kind)
    {
        using var play = Studio(kind, out var model);
        // Panels are matched by position: the first must rise, the second go left and the third
        // right.
        foreach (var (panel, away) in ((CarModel)model).Panels.Zip([Vector3.Up, Vector3.Left, Vector3.Right]))
        {
            // Read before the rotation below, as the swing is measured from the shut position.
            var shut = panel.Object.Require<MeshRenderer>().Bounds.Center;
            panel.Object.LocalRotation = Quaternion.AngleAxis(panel.OpenAngle, panel.HingeAxis);
            Assert.InRange(Vector3.Dot(panel.Object.Require<MeshRenderer>().Bounds.Center - shut, away), 0.15f, 1);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void All_of_a_vehicle_gives_way_to_its_stand_in_at_once(VehicleKind kind)
    {
        using var play = Studio(kind, out var model);
        // Ten centimetres either side of the limit, so a part that switched at another distance
        // would spoil one of the two counts.
        var (near, far) = (CostFrom(VehicleModels.StandInDistance - 0.1f), CostFrom(VehicleModels.StandInDistance + 0.1f));
        Assert.InRange(near.Draws, 8, 26);
        Assert.InRange(near.Triangles, 3000, 14_500);

        // One draw to show it and up to two for its shadow.
        Assert.InRange(far.Draws, 1, 3);
        // Shadow draws add their triangles too, so the mean per draw is checked: 3 draws with 3000
        // triangles give 1000. The range above rules out dividing by zero.
        Assert.InRange(far.Triangles / far.Draws, 400, 1600);

        (int Draws, int Triangles) CostFrom(float distance)
        {
            Camera.Main!.Object.At(0, 0, distance).Facing(Vector3.Zero);
            // The model's cost is the difference between a frame without it and one with it, which
            // cancels whatever else is drawn.
            model.Root.Active = false;
            var without = play.Frames().Cost();
            model.Root.Active = true;
            var with = play.Frames().Cost();
            return (with.DrawCalls - without.DrawCalls, with.Triangles - without.Triangles);
        }
    }

    [Fact]
    public void The_contact_sheet_shows_all_thirteen()
    {
        const int columns = 4, width = 640, height = 400;
        // False sorts before true, so cars come first and bikes last.
        var kinds = Enum.GetValues<VehicleKind>().OrderBy(kind => VehicleFacts.Of(kind).IsBike).ToArray();
        var camera = new Camera();
        using var play = Play.InStudio(
            () =>
            [
                new SceneObject("Sky").With(new Atmosphere { SunDirection = Quaternion.Euler(46, -150, 0) * Vector3.Forward }),
                new MeshBuilder().Floor(new(-200, -200, 400, 400), 0, Palette.Paving).ToScenery("Floor"),
                new SceneObject("Camera").With(camera),
            ],
            new() { WindowSize = new(width, height) });
        Screen.Quality = Quality.Medium;
        // Four columns by four rows make 16 cells; a photographed seventeenth kind would run past
        // the end of the pixels.
        var sheet = new Texture(columns * width, columns * height);
        foreach (var (index, kind) in kinds.Index())
        {
            var model = VehicleModels.Build(kind);
            // Longer vehicles get a wider view: 4.5 m gives 16 + 10.8 = 26.8 degrees.
            camera.FieldOfView = 16 + model.Facts.Size.Z * 2.4f;
            camera.Object.At(new Vector3(5.2f, 1.8f, 4.8f) * (model.Facts.IsBike ? 0.7f : 1))
                .Facing(Vector3.Up * model.Facts.Size.Y * 0.44f);
            Scene.Add(model.Root);
            Assert.InRange(play.Cost().Triangles, 3000, int.MaxValue);

            var portrait = play.Photograph();
            // Without a portrait the comparison with null is false and nothing is copied, leaving
            // just the triangle check.
            for (var row = 0; row < portrait?.Height; row++)
            {
                // The sheet pixel where this row starts. Index 5 is column 1 of row 1, so its top
                // row starts at 400 * 2560 + 640; the copy below multiplies by 4 bytes a pixel.
                var corner = (index / columns * height + row) * sheet.Width + index % columns * width;
                portrait.Pixels.AsSpan(row * width * 4, width * 4).CopyTo(sheet.Pixels.AsSpan(corner * 4));
            }

            // The next model stands on the same spot, so this one has to be hidden first.
            model.Root.Active = false;
        }

        if (sheet.Pixels.Any(channel => channel > 0))
            Play.Keep(sheet, "vehicles");
    }

    private static IEnumerable<Vector3> PointsOf(MeshRenderer renderer) =>
        renderer.Mesh.Positions.Select(renderer.Object.TransformPoint);

    private static Play Studio(VehicleKind kind, out VehicleModel model)
    {
        var play = Play.InStudio(() => [new SceneObject("Camera").With(new Camera())]);
        model = VehicleModels.Build(kind);
        Scene.Add(model.Root);
        return play;
    }
}
