using System.Drawing;
using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Texture;

namespace Forecourt.Desktop;

/// <summary>Draws the running game with GL: the sun's shadow, each camera's view, then the overlay.</summary>
public sealed class Renderer
{
    private const uint WindowFramebuffer = 0;
    private const int FramesBetweenSweeps = 60;

    private readonly FramePlan frame = new();
    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly ViewUniforms uniforms;
    private readonly MeshPainter meshes;
    private readonly ShadowPainter shadows;
    private readonly SkyPainter sky;
    private readonly OverlayPainter overlay;
    private readonly ShaderFamily smoothing;
    private readonly RenderTarget scene;
    private readonly RenderTarget resolved;
    private readonly RenderTarget photograph;
    private int framesDrawn;

    internal Renderer(GL gl)
    {
        (this.gl, gpu, uniforms) = (gl, new(gl), new(gl));
        (meshes, sky, overlay) = (new(gpu), new(gpu), new(gpu));
        shadows = new(gpu, meshes, uniforms);
        smoothing = new(gl, ["screen.vert"], ["smooth.frag"]);
        scene = new(gpu, hasColor: true, hasDepth: true);
        resolved = new(gpu, hasColor: true, hasDepth: false);
        photograph = new(gpu, hasColor: true, hasDepth: false);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(0, 0, 0, 1);

        // Depth rises towards the camera, so a positive offset brings a marking forward.
        gl.PolygonOffset(factor: 1, units: 256);
    }

    internal string DeviceName => gpu.Name;

    /// <summary>
    /// While the first scene is still being made: makes room for what a first frame at this level draws into, so that it
    /// does not wait for the memory.
    /// </summary>
    public void Prepare(QualityLevel quality, Vector2 windowSize)
    {
        shadows.Prepare(quality.ShadowMapSize, quality.KeepsSceneryShadow);
        scene.Bind(Rect.Unit.ToPixels(windowSize).Size);
        gl.ClearDepth(0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Finish();
    }

    /// <summary>Draws the next frame into the window.</summary>
    public FrameCost Draw()
    {
        frame.Compose();
        DrawInto(WindowFramebuffer);
        return frame.Cost;
    }

    /// <summary>The picture that the player would see, whatever the size of the real window.</summary>
    public Texture Photograph()
    {
        frame.Compose(isStill: true);
        photograph.Bind(Rect.Unit.ToPixels(frame.WindowSize).Size);
        DrawInto(photograph.Handle);

        var picture = new Texture(photograph.Area.Width, photograph.Area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, photograph.Handle);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = picture.Pixels.AsSpan((picture.Height - 1 - y) * picture.Width * 4);
            gl.ReadPixels(0, y, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return picture;
    }

    /// <summary>
    /// Frees the graphics card's copies of all that the game has let go of, without waiting for a collection, and gives
    /// the memory that the game no longer uses back to the system.
    /// </summary>
    /// <returns>How many meshes and textures are still held.</returns>
    public int Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return gpu.FreeUnused();
    }

    private void DrawInto(uint target)
    {
        shadows.Draw(frame);

        // A processor shades every sample of every pixel, and the smoothing filter costs it a fraction of that.
        var samples = gpu.IsSoftware ? 1 : Math.Min(frame.Quality.Samples, gpu.MostSamples);
        scene.Bind(Rect.Unit.ToPixels(frame.RenderSize).Size, samples);
        gpu.KeepDepthExact(true);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.ClearDepth(0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (var view in frame.Views)
            DrawView(view, isFirst: view == frame.Views[0]);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        Present(target, Rect.Unit.ToPixels(frame.WindowSize), isMultisampled: samples > 1);
        overlay.Draw(frame.Overlay, frame.WindowSize);

        if (++framesDrawn % FramesBetweenSweeps == 0)
            gpu.FreeUnused();
    }

    private void DrawView(CameraView view, bool isFirst)
    {
        if (view.IsOverlay && view.Opaque.Items.IsEmpty && view.Blended.Items.IsEmpty)
            return;
        if (!isFirst)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(view.Viewport.ToPixels(frame.RenderSize));
        uniforms.Set(frame, view);
        meshes.Draw(view.Opaque, frame.Quality);

        gl.DepthMask(false);
        if (!view.IsOverlay)
        {
            gl.Disable(EnableCap.CullFace);
            gl.Disable(EnableCap.PolygonOffsetFill);
            sky.Draw(frame.Atmosphere);
        }

        gl.Enable(EnableCap.Blend);
        meshes.Draw(view.Blended, frame.Quality);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void Present(uint target, Rectangle window, bool isMultisampled)
    {
        if (isMultisampled)
        {
            resolved.Bind(scene.Area.Size);
            gl.Blit(scene.Handle, scene.Area, resolved.Handle, resolved.Area, ClearBufferMask.ColorBufferBit);
            gl.Blit(resolved.Handle, resolved.Area, target, window, ClearBufferMask.ColorBufferBit);
        }
        else if (scene.Area.Size != window.Size)
        {
            // Smoothing takes several looks for each pixel, so a scene drawn smaller is smoothed at its own size.
            resolved.Bind(scene.Area.Size);
            Smooth(resolved.Area);
            gl.Blit(resolved.Handle, resolved.Area, target, window, ClearBufferMask.ColorBufferBit);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            Smooth(window);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(window);
    }

    private void Smooth(Rectangle area)
    {
        gl.Viewport(area);
        smoothing.Use();
        gl.BindTexture(Sampler.ColorMap, scene.Texture);
        gpu.CoverViewport();
    }
}
