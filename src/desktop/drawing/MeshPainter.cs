/*
 * Turns each item of a draw list into GL state, uniforms and one draw of its mesh. Draw does so
 * for visible surfaces, picking a shader variant from the item's material and lighting; DrawDepth
 * uses a second, leaner shader family and touches the material only where a texture cuts holes.
 * Both choose the program first, because SetMaterial and SetPose write uniforms into the program
 * in use. The pose array is shared scratch space, refilled for each item.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Makes the draw calls of a list, each with the cheapest shader that will do.</summary>
internal sealed class MeshPainter(Gpu gpu)
{
    /// <summary>
    /// Any one of these also switches on Mapped.
    /// </summary>
    private const ShaderFeatures AnyMap =
        ShaderFeatures.ColorMap | ShaderFeatures.NormalMap | ShaderFeatures.DecalMap | ShaderFeatures.DirtMap;

    private static readonly string[] VertexFiles = ["view.glsl", "surface.vert"];

    private readonly GL gl = gpu.Gl;
    private readonly ShaderFamily surfaces = new(gpu.Gl, VertexFiles, ["view.glsl", "material.glsl", "light.glsl", "surface.frag"]);
    private readonly ShaderFamily depths = new(gpu.Gl, VertexFiles, ["material.glsl", "depth.frag"]);
    /// <summary>
    /// Its length is the limit on an item's bones; SetPose would index past the end with more.
    /// </summary>
    private readonly Matrix4x4[] poses = new Matrix4x4[MeshRenderer.MaxBones];

    public void Draw(DrawList list, QualityLevel quality)
    {
        foreach (ref readonly var item in list.Items)
        {
            var material = item.Material;
            var program = surfaces.Use(FeaturesOf(item), quality);
            // Culling is off only for a two-sided material on an item that leaves the choice to
            // it. An item that asks for its back faces has the front ones culled instead.
            gl.Switch(EnableCap.CullFace, item.Faces != Faces.AsMaterial || !material.IsTwoSided);
            gl.CullFace(item.Faces == Faces.Back ? TriangleFace.Front : TriangleFace.Back);
            gl.Switch(EnableCap.PolygonOffsetFill, material.LiesOnSurface);
            // A negative determinant means that the matrix mirrors the mesh, which reverses the
            // winding of its triangles on screen; without the switch the wrong side would be
            // culled.
            gl.FrontFace(item.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            SetMaterial(program, material);
            SetPose(program, item);
            gpu.Draw(item.Mesh, list.RangesOf(item));
        }
    }

    public void DrawDepth(DrawList list)
    {
        foreach (ref readonly var item in list.Items)
        {
            // A cutout without a texture has no holes to find, so it is drawn as a solid and its
            // material is not set.
            var hasHoles = item.Material is { Blend: Blend.Cutout, Texture: not null };
            var program = depths.Use(
                ShaderFeatures.DepthOnly
                | If(item.Bones.Length > 0, ShaderFeatures.Skinned)
                | If(hasHoles, ShaderFeatures.Cutout | ShaderFeatures.Mapped));
            if (hasHoles)
                SetMaterial(program, item.Material);
            SetPose(program, item);
            gpu.Draw(item.Mesh, list.RangesOf(item));
        }
    }

    private static ShaderFeatures If(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

    private static ShaderFeatures FeaturesOf(in DrawItem item)
    {
        var material = item.Material;
        var lighting = If(item.Shines, ShaderFeatures.Shiny)
            | If(item.IsLamplit, ShaderFeatures.Lamplit)
            | If(material.NormalMap is not null, ShaderFeatures.NormalMap);
        // An unlit material drops its normal map along with the lighting, so one that has no other
        // map does not become Mapped either.
        var features = (material.IsUnlit ? ShaderFeatures.Unlit : lighting)
            | If(item.Bones.Length > 0, ShaderFeatures.Skinned)
            | If(material.Texture is not null, ShaderFeatures.ColorMap)
            | If(material.DecalMap is not null, ShaderFeatures.DecalMap)
            | If(material.DirtMap is not null, ShaderFeatures.DirtMap)
            | If(material.Blend is Blend.Cutout, ShaderFeatures.Cutout)
            | If(material.Blend is Blend.Transparent or Blend.Additive, ShaderFeatures.Blended);
        return features | If((features & AnyMap) != 0, ShaderFeatures.Mapped);
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        // Six vectors, uploaded as 24 floats to one uniform array, so their order is a contract
        // with the shader. The fourth number of the third is 0 for additive blending: under the
        // renderer's blend function, an output alpha of 0 adds to what is behind instead of
        // covering it.
        ReadOnlySpan<Vector4> values =
        [
            material.Color.Channels,
            material.DecalColor.Channels,
            new(material.Emission.Linear, material.Blend == Blend.Additive ? 0 : 1),
            new(material.Tiling, material.NormalStrength, Maths.Clamp01(material.Dirt)),
            new(material.Gloss, material.Metal, material.DecalRepeats, 0),
            new(material.Pearl.Linear, material.Pearl.A),
        ];
        gl.Uniform4(program.Material, MemoryMarshal.Cast<Vector4, float>(values));
        gpu.Bind(material.Texture, Sampler.ColorMap);
        gpu.Bind(material.NormalMap, Sampler.NormalMap);
        gpu.Bind(material.DecalMap, Sampler.DecalMap);
        gpu.Bind(material.DirtMap, Sampler.DirtMap);
    }

    private void SetPose(ShaderProgram program, in DrawItem item)
    {
        poses[0] = item.World;
        for (var i = 0; i < item.Bones.Length; i++)
            poses[i] = item.Bones[i].WorldMatrix;
        // Without bones, one matrix is sent, the item's World. With 20 bones, 20 are sent and the
        // first has replaced World in slot 0, so World then decides only the winding in Draw.
        var used = poses.AsSpan(0, Math.Max(item.Bones.Length, 1));
        gl.UniformMatrix4(program.ToWorld, (uint)used.Length, transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(used));
    }
}
