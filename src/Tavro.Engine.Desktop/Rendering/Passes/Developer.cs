/*
 * Finishes a picture with passes that each cover the whole target. With glow, the scene is first
 * drawn into the small glow surface, blurred sideways into a second one and upright back into the
 * first; the last pass then reads scene and glow together. Programs are compiled at first use and
 * kept.
 */
using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;

namespace Tavro.Engine.Desktop.Rendering.Passes;

/// <summary>Turns an exposed film into the finished picture: merges its samples and adds the glow, in one pass.</summary>
internal sealed class Developer(GraphicsDriver driver)
{
    private readonly Dictionary<(string Shader, bool IsMultisampled, bool Glows), ShaderProgram> _programs = [];

    public void Develop(Film film, float glow, float vignette, bool keepsAlpha, RenderTarget picture)
    {
        // Stays off afterwards; `SceneRenderer.Begin` turns it on again.
        driver.Gl.Disable(EnableCap.DepthTest);
        if (glow > 0)
            SpreadGlow(film);
        // Bound only now, since spreading the glow binds other targets.
        picture.Bind();
        film.Scene.Colour!.Bind(TextureSlot.Picture);
        var program = Use("develop", film, glow > 0);
        program.Set("uStrength", glow);
        program.Set("uVignette", vignette);
        program.Set("uLeastAlpha", keepsAlpha ? 0 : 1);
        driver.CoverTarget();
    }

    private void SpreadGlow(Film film)
    {
        film.Glow.Bind();
        film.Scene.Colour!.Bind(TextureSlot.Picture);
        Use("glow", film);
        driver.CoverTarget();

        // The halo is as wide, in parts of the picture, at every resolution.
        const float StepsPerHeight = 90;
        // Steps are in parts of the surface. At 16:9 the sideways step is 1/160 of the width, the
        // same distance as 1/90 of the height.
        Blur(film, film.Glow, film.HalfBlurredGlow, new Vector2(1 / (StepsPerHeight * film.Glow.Size.Aspect), 0));
        Blur(film, film.HalfBlurredGlow, film.Glow, new Vector2(0, 1 / StepsPerHeight));
        film.Glow.Colour!.Bind(TextureSlot.Glow);
    }

    /// <summary>
    /// The two targets must differ, as GL cannot reliably read a texture while drawing into it.
    /// </summary>
    private void Blur(Film film, RenderTarget from, RenderTarget to, Vector2 step)
    {
        to.Bind();
        from.Colour!.Bind(TextureSlot.Glow);
        Use("blur", film).Set("uStep", step);
        driver.CoverTarget();
    }

    private ShaderProgram Use(string shader, Film film, bool glows = false)
    {
        var key = (shader, film.IsMultisampled, glows);
        if (!_programs.TryGetValue(key, out var program))
        {
            string[] switches =
            [
                $"MULTISAMPLED {(film.IsMultisampled ? 1 : 0)}",
                $"GLOWS {(glows ? 1 : 0)}",
                $"REDUCTION {Film.GlowReduction}",
            ];
            _programs[key] = program = new ShaderProgram(driver.Gl, "screen", shader, switches);
        }
        // Needed for a cached program too, because callers set uniforms next.
        program.Use();
        return program;
    }
}
