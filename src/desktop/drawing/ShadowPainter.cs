using System.Drawing;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Keeps the sun's two maps, side by side in one texture, up to date with a plan's <see cref="SunShadows"/>.</summary>
/// <remarks>
/// Where a moving thing's shadow is to go, the scenery's is put back by drawing the scenery again within that part alone,
/// not by copying it from a map of the scenery kept aside: at the highest level two such maps took 64 MB.
/// </remarks>
internal sealed class ShadowPainter(Gpu gpu, MeshPainter meshes, ViewUniforms uniforms)
{
    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget shown = new(gpu, hasColor: false, hasDepth: true);
    private readonly RenderTarget draft = new(gpu, hasColor: false, hasDepth: true);

    /// <summary>Makes room for maps of this many texels a side, touching all of it, so that a first frame need not.</summary>
    public void Prepare(int size)
    {
        Bind(size);
        gl.ClearDepth(1);
        foreach (var target in (ReadOnlySpan<RenderTarget>)[draft, shown])
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    public void Draw(FramePlan frame)
    {
        var size = frame.Quality.ShadowMapSize;
        Bind(size);

        gpu.KeepDepthExact(false);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Less);
        gl.ClearDepth(1);

        ReadOnlySpan<ShadowMap> maps = [frame.Shadows.Near, frame.Shadows.Far];
        for (var i = 0; i < maps.Length; i++)
            RestoreScenery(maps[i], draft.Area with { X = i * size });
        for (var i = 0; i < maps.Length; i++)
            DrawMovers(maps[i], draft.Area with { X = i * size });
        gl.BindTexture(Sampler.ShadowMaps, shown.Texture);
    }

    private void Bind(int size)
    {
        draft.Bind(new(size, size));
        shown.Bind(new(2 * size, size));
    }

    private void RestoreScenery(ShadowMap map, Rectangle slot)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, draft.Handle);
        if (map.BeginsDraft)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawInto(draft.Area, map.Draft, map.DraftFrame);
        if (map.EndsDraft)
        {
            gl.Blit(draft.Handle, draft.Area, shown.Handle, slot, ClearBufferMask.DepthBufferBit);
            return;
        }

        if (map.MoverAreas.IsEmpty)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shown.Handle);
        gl.Viewport(slot);
        uniforms.Set(map.Frame.WorldToMap);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < map.MoverAreas.Length; i++)
        {
            var area = map.MoverAreas[i].ToPixels(new(slot.Width / 2f));
            area.Offset(slot.Width / 2, slot.Height / 2);
            if (Rectangle.Intersect(area, draft.Area) is not { IsEmpty: false } inside)
                continue;
            gl.Scissor(inside with { X = inside.X + slot.X });
            gl.Clear(ClearBufferMask.DepthBufferBit);
            if (!map.SceneryUnder[i].Items.IsEmpty)
                meshes.DrawDepth(map.SceneryUnder[i]);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawMovers(ShadowMap map, Rectangle slot)
    {
        if (map.Movers.Items.IsEmpty)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shown.Handle);
        DrawInto(slot, map.Movers, map.Frame);
    }

    private void DrawInto(Rectangle area, DrawList casters, in ShadowFrame frame)
    {
        if (casters.Items.IsEmpty)
            return;
        gl.Viewport(area);
        uniforms.Set(frame.WorldToMap);
        meshes.DrawDepth(casters);
    }
}
