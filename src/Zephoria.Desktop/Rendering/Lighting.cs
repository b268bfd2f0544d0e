/*
 * Keeps a height map along the sun's rays and another straight down from the sky, and hands both
 * to the lit shader. Update must run first in a frame: it refreshes the maps and, where the sky's
 * has changed, blurs it in two passes. Apply then binds the results and sets the uniforms that
 * LitShader reads.
 */
using Silk.NET.OpenGL;
using Zephoria.Engine.Culling;
using Zephoria.Engine.World;

namespace Zephoria.Desktop.Rendering;

/// <summary>
/// The two cached maps that still scenery shades the world with: the sun's shadows, and the sky hidden in nooks.
/// </summary>
internal sealed class Lighting(GL gl, Shaders shaders, GpuCache<StillBatch, GpuMesh> batches) : IDisposable
{
    private const float SunTexelsPerZoom = 230;
    private const float FinestSunTexel = 0.035f;
    private const float SkyTexelsPerZoom = 130;
    private const float SkyBlurStep = 0.17f;

    /// <summary>The maps change their scale in steps of this factor, not with every frame of a zoom.</summary>
    private const float ZoomStep = 1.3f;

    private readonly HeightMap _sun = new(gl, shaders, batches, LitShader.ToSun);
    private readonly HeightMap _sky = new(gl, shaders, batches, Vector3.UnitY);
    private readonly MapTexture _halfBlurredSky = new(gl, isDepth: false);
    private readonly MapTexture _blurredSky = new(gl, isDepth: false);
    private float _sunTexel;

    public void Update(RenderList list)
    {
        // A height map starts anew whenever its scale differs at all, so the zoom snaps to powers
        // of 1.3. A zoom of 10 becomes 1.3 to the 9th, about 10.6, which makes a sun texel about
        // 0.046.
        var zoom = MathF.Pow(ZoomStep, MathF.Round(MathF.Log(list.View.Zoom, ZoomStep)));
        _sunTexel = MathF.Max(zoom / SunTexelsPerZoom, FinestSunTexel);
        // A change may have swapped in the map's other texture, so the comparison that
        // sampler2DShadow relies on is set again.
        if (_sun.Update(list, _sunTexel))
        {
            _sun.Texture.Bind();
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }

        // The lower bound keeps a blur step from ever exceeding two texels.
        var skyTexel = MathF.Max(zoom / SkyTexelsPerZoom, SkyBlurStep / 2);
        if (_sky.Update(list, skyTexel))
        {
            // Across first, then along, which spreads over an area with two cheap passes. The step
            // is a fixed length in the world, turned into texels here.
            Blur(_sky.Texture, _halfBlurredSky, Vector2.UnitX * SkyBlurStep / skyTexel);
            Blur(_halfBlurredSky, _blurredSky, Vector2.UnitY * SkyBlurStep / skyTexel);
        }
    }

    /// <summary>Puts a lit program to use, with the maps and the view.</summary>
    public ShaderProgram Apply(ShaderProgram program, in Viewpoint view)
    {
        // The sun goes first so that unit 0 is left active at the end, holding the sky.
        gl.ActiveTexture(TextureUnit.Texture1);
        _sun.Texture.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
        _blurredSky.Bind();
        program.Use();
        program.Set("uSunMap", 1);
        program.Set("uToClip", view.ToClip);
        program.Set("uToSunMap", _sun.ToTexture);
        // The unblurred map's matrix also fits the blurred texture, as Blur gives its target the
        // source's size.
        program.Set("uToSkyMap", _sky.ToTexture);
        program.Set("uSunTexel", _sunTexel);
        program.Set("uSunStep", Vector2.One / _sun.Texture.Size);
        program.Set("uToSun", LitShader.ToSun);
        program.Set("uToEye", view.ToEye);
        program.Set("uHalfway", Vector3.Normalize(LitShader.ToSun + view.ToEye));
        return program;
    }

    public void Dispose() => Array.ForEach<IDisposable>([_sun, _sky, _halfBlurredSky, _blurredSky], map => map.Dispose());

    private void Blur(MapTexture source, MapTexture target, Vector2 texelsPerStep)
    {
        target.DrawInto(source.Size);
        source.Bind();
        shaders.Blur.Use().Set("uToClip", Matrix4x4.CreateScale(2));
        shaders.Blur.Set("uStep", texelsPerStep / source.Size);
        shaders.DrawQuad();
    }
}
