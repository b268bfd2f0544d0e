/*
 * Puts the OpenGL state shared with Skia into a known condition for drawing the world. Reset
 * covers just the state it names, so a pass that relies on anything else must set it itself or add
 * it there. Switch and SetSampling then make the changes that a single pass needs.
 */
using Silk.NET.OpenGL;

namespace Zephoria.Desktop.Rendering;

internal static class GlState
{
    /// <summary>
    /// Reset clears samplers on units 0 and 1 only; raise this if a shader reads from more.
    /// </summary>
    private const uint TextureUnits = 2;

    private static readonly EnableCap[] Switches =
        [EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Blend, EnableCap.FramebufferSrgb, EnableCap.Dither];

    extension(GL gl)
    {
        /// <summary>Undoes whatever Skia has left behind.</summary>
        public void Reset()
        {
            foreach (var capability in Switches)
            {
                gl.Disable(capability);
            }

            for (var unit = 0u; unit < TextureUnits; unit++)
            {
                // A bound sampler would override the texture's own parameters, and so what
                // SetSampling sets.
                gl.BindSampler(unit, 0);
            }

            gl.ActiveTexture(TextureUnit.Texture0);
            gl.Enable(EnableCap.Multisample);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Less);
            // The masks limit clearing as well as drawing.
            gl.DepthMask(true);
            gl.ColorMask(true, true, true, true);
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
            gl.FrontFace(FrontFaceDirection.Ccw);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            // Suits premultiplied colours, and takes effect once Switch turns blending on.
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            // With a buffer bound, pixel pointers such as the one in Framebuffer.Read would be
            // taken as offsets into it.
            gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
            gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        }

        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
            {
                gl.Enable(capability);
            }
            else
            {
                gl.Disable(capability);
            }
        }

        /// <summary>Sets how the bound texture is read.</summary>
        public void SetSampling(GLEnum shrinking, GLEnum wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            // Enlarging never uses mipmaps, so only the shrinking filter is left to the caller.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }
    }
}
