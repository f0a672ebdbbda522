using System.Drawing;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Keeps the sun's two maps, side by side in one texture, up to date with a plan's <see cref="SunShadows"/>.</summary>
/// <remarks>
/// Where a moving thing's shadow is to go, the scenery's is put back from a copy of each map's scenery kept aside, or,
/// where the level keeps none, by drawing the scenery again within that part alone.
/// </remarks>
internal sealed class ShadowPainter(Gpu gpu, MeshPainter meshes, ViewUniforms uniforms)
{
    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget shown = new(gpu, hasColor: false, hasDepth: true);
    private RenderTarget draft = new(gpu, hasColor: false, hasDepth: true);

    /// <summary>Each map's scenery alone, while the level keeps it; otherwise a map's side of no texels.</summary>
    private readonly RenderTarget[] scenery = [new(gpu, hasColor: false, hasDepth: true), new(gpu, hasColor: false, hasDepth: true)];

    /// <summary>Makes room for maps of this many texels a side, touching all of it, so that a first frame need not.</summary>
    public void Prepare(int size, bool keepsScenery)
    {
        Bind(size, keepsScenery);
        gl.ClearDepth(1);
        foreach (var target in (ReadOnlySpan<RenderTarget>)[draft, shown])
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    public void Draw(FramePlan frame)
    {
        var (size, keepsScenery) = (frame.Quality.ShadowMapSize, frame.Quality.KeepsSceneryShadow);
        Bind(size, keepsScenery);

        gpu.KeepDepthExact(false);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Less);
        gl.ClearDepth(1);

        ReadOnlySpan<ShadowMap> maps = [frame.Shadows.Near, frame.Shadows.Far];
        // Copies wait for all drawing before them, so they come first.
        for (var i = 0; i < maps.Length; i++)
        {
            if (keepsScenery)
                CopyBackScenery(maps[i], i, draft.Area with { X = i * size });
            else
                RestoreScenery(maps[i], draft.Area with { X = i * size });
        }

        for (var i = 0; i < maps.Length; i++)
            DrawMovers(maps[i], draft.Area with { X = i * size });
        gl.BindTexture(Sampler.ShadowMaps, shown.Texture);
    }

    private void Bind(int size, bool keepsScenery)
    {
        draft.Bind(new(size, size));
        foreach (var map in scenery)
            map.Bind(keepsScenery ? new(size, size) : new(0, 0));
        shown.Bind(new(2 * size, size));
    }

    private void CopyBackScenery(ShadowMap map, int index, Rectangle slot)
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
