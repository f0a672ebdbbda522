/*
 * Checks a terrain built from a height function in two ways. The first test compares its physics,
 * by setting rays and a sleeping crate against HeightAt. The second compares its looks, by reading
 * the chunk meshes under the terrain's object and holding their colours and normals to the paint
 * and the formula. Both build their data with Grounds.Field and run in a stage that is disposed at
 * the end.
 */
using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class TerrainTests
{
    [Fact]
    public void Rays_the_height_query_and_a_resting_crate_agree_on_where_the_ground_is()
    {
        var terrain = new Terrain(Grounds.Field(point => 2 * MathF.Sin(point.X / 9) * MathF.Cos(point.Y / 7)));
        using var stage = Stepped(new SceneObject("Hills").With(terrain).At(-50, 3, -50), Crate(out var crate).At(3.3f, 9, 4.1f));
        stage.Until(() => crate.IsSleeping);
        // A resting crate's centre is half its height above the ground; the tolerance leaves room
        // for its tilt on the slope.
        Assert.Equal(terrain.HeightAt(crate.Position) + 0.5f, crate.Position.Y, 0.06);

        // Half-metre steps fall on vertices and seams as well as inside facets.
        for (var i = 0; i < 400; i++)
        {
            // 199 is prime, so multiples of 7 and of 11 run through all its remainders, and both
            // coordinates cover -49.5 to 49.5; i = 1 gives (-46, -44).
            var above = new Vector3(-49.5f + i * 7 % 199 * 0.5f, 20, -49.5f + i * 11 % 199 * 0.5f);
            Assert.True(Physics.Raycast(above, Vector3.Down, out var hit, filter: new(Ignore: crate)));
            Assert.Equal(terrain.HeightAt(above), hit.Point.Y, 1e-3);
            // The slope is at most 2/7, which puts the normal's Y at about 0.96 or more.
            Assert.True(hit.Normal.Y > 0.9f);
        }
    }

    [Fact]
    public void Chunks_cover_it_in_the_colours_of_its_paint_and_meet_without_a_crease()
    {
        var (grass, sand) = (new Color(0, 1, 0), new Color(1, 1, 0));
        var data = Grounds.Field(point => MathF.Sin(point.X / 5), new(grass, _ => 0), new(sand, point => point.X > 60 ? 3 : 0));
        using var stage = Stage.Of(new SceneObject("Beach").With(new Terrain(data)).As(out var beach));
        Assert.Equal((1, 0, 0, 1), (data.Weight(29, 40, 0), data.Weight(29, 40, 1), data.Weight(30, 5, 0), data.Weight(30, 5, 1)));

        var meshes = beach.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh);
        Assert.Equal((4, 2 * 50 * 50), (meshes.Count, meshes.Sum(mesh => mesh.TriangleCount)));
        // Chunks repeat the vertices on their seams. Distinct merges two only if position, normal
        // and colour are all equal, so a crease would push the count above 51 * 51.
        var vertices = meshes.SelectMany(mesh => mesh.Positions.Zip(mesh.Normals, mesh.Colors)).Distinct().ToList();
        Assert.Equal(51 * 51, vertices.Count);
        Assert.All(vertices.Where(each => each.First.X != 60), each => Assert.Equal(each.First.X > 60 ? 1 : 0, each.Third.R, 1e-3));
        // The height sin(x / 5) has the slope cos(x / 5) / 5, which gives this normal.
        Assert.All(vertices,
            each => AssertNear(new Vector3(-MathF.Cos(each.First.X / 5) / 5, 1, 0).Normalized, each.Second, within: 0.05f));
    }
}
