/*
 * Adds short forms of common OpenGL calls to GL, and conversions from the engine's colours and
 * areas to what those calls take. The GL members act on the context's current state, so the caller
 * binds the buffer, vertex array or texture first, and what BindTexture and Blit bind stays bound
 * afterwards.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Color = Forecourt.Engine.Color;

namespace Forecourt.Desktop;

internal static unsafe class GlHelpers
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Lays out the bound buffer as these attributes in turn: floats, or bytes that read as 0..1.</summary>
        public void DescribeVertex(params (int Count, bool IsBytes)[] attributes)
        {
            // Sizes are in bytes. Three floats followed by four bytes give 12 and 4.
            var sizes = attributes.Select(attribute => attribute.Count * (attribute.IsBytes ? 1 : sizeof(float))).ToArray();
            foreach (var (index, (count, isBytes)) in attributes.Index())
            {
                var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
                gl.EnableVertexAttribArray((uint)index);
                // The stride is the sum of the sizes and the offset the sum of those before this
                // one: with sizes of 12 and 4, the stride is 16 and the offsets are 0 and 12. The
                // attributes must therefore be packed without gaps, in shader location order from
                // 0.
                gl.VertexAttribPointer((uint)index, count, type, isBytes, (uint)sizes.Sum(), (void*)sizes[..index].Sum());
            }
        }

        public void BindTexture(Sampler sampler, uint texture)
        {
            // The sampler's number is its texture unit, so the shader's uniform has to be set to
            // the same number. The unit stays active, and later texture calls act on it.
            gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        /// <summary>Sets how the bound texture is read.</summary>
        public void SetSampling(GLEnum minify, GLEnum wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
            // Magnifying has no use for mipmaps, so linear is right whatever minify asks for.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        public void Scissor(Rectangle area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

        public void Blit(uint from, Rectangle source, uint to, Rectangle target, ClearBufferMask what)
        {
            // Equal sizes copy pixel for pixel. OpenGL refuses linear filtering for depth and
            // stencil, so those can only be copied between areas of equal size.
            var filter = source.Size == target.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
            gl.BlitFramebuffer(
                source.Left, source.Top, source.Right, source.Bottom,
                target.Left, target.Top, target.Right, target.Bottom, what, filter);
        }
    }

    extension(Color color)
    {
        // Linear squares the first three of these and drops the alpha.
        public Vector4 Channels => new(color.R, color.G, color.B, color.A);

        /// <summary>As <c>toLinear</c> in the shaders.</summary>
        public Vector3 Linear => color.Channels.AsVector3() * color.Channels.AsVector3();
    }

    /// <summary>The whole pixels nearest to an area, after scaling it.</summary>
    public static Rectangle ToPixels(this Rect area, Vector2 scale)
    {
        // Rounds the corners rather than the size, so that areas sharing an edge still meet: 0 to
        // 10.4 and 10.4 to 20 become 0 to 10 and 10 to 20, with neither a gap nor an overlap.
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
