using System.Drawing;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Keeps the sun's two maps, side by side in one texture, up to date with a plan's <see cref="SunShadows"/>.</summary>
internal sealed class ShadowPainter(Gpu gpu, MeshPainter meshes, ViewUniforms uniforms)
{
    private readonly GL gl = gpu.Gl;

    /// <summary>Each map's scenery alone, from which the parts that moving things leave are put back.</summary>
    private readonly RenderTarget[] scenery = [new(gpu, hasColor: false, hasDepth: true), new(gpu, hasColor: false, hasDepth: true)];

    private readonly RenderTarget shown = new(gpu, hasColor: false, hasDepth: true);
    private RenderTarget draft = new(gpu, hasColor: false, hasDepth: true);

    public void Draw(FramePlan frame)
    {
        var size = frame.Quality.ShadowMapSize;
        draft.Bind(new(size, size));
        foreach (var map in scenery)
            map.Bind(new(size, size));
        shown.Bind(new(2 * size, size));

        gpu.KeepDepthExact(false);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Less);
        gl.ClearDepth(1);

        // Copies wait for all drawing before them, so they come first.
        ReadOnlySpan<ShadowMap> maps = [frame.Shadows.Near, frame.Shadows.Far];
        for (var i = 0; i < maps.Length; i++)
            RestoreScenery(maps[i], i, draft.Area with { X = i * size });
        for (var i = 0; i < maps.Length; i++)
            DrawMovers(maps[i], draft.Area with { X = i * size });
        gl.BindTexture(Sampler.ShadowMaps, shown.Texture);
    }

    private void RestoreScenery(ShadowMap map, int index, Rectangle slot)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, draft.Handle);
        if (map.BeginsDraft)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawInto(draft.Area, map.Draft, map.DraftFrame);
        if (map.EndsDraft)
        {
            // The whole draft takes the old scenery's place, and the old one is cleared for the next draft: a map's
            // worth of depth is copied once, not twice.
            (draft, scenery[index]) = (scenery[index], draft);
            gl.Blit(scenery[index].Handle, scenery[index].Area, shown.Handle, slot, ClearBufferMask.DepthBufferBit);
            return;
        }

        foreach (var changed in map.MoverAreas)
        {
            var area = changed.ToPixels(new(slot.Width / 2f));
            area.Offset(slot.Width / 2, slot.Height / 2);
            if (Rectangle.Intersect(area, scenery[index].Area) is { IsEmpty: false } inside)
                gl.Blit(scenery[index].Handle, inside, shown.Handle, inside with { X = inside.X + slot.X }, ClearBufferMask.DepthBufferBit);
        }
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
