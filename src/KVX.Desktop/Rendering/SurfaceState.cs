/*
 * Sets up shader, uniforms and fixed OpenGL state for one surface at a time. Begin opens a run of
 * surfaces, Apply is called before each one is drawn, and End restores the state for 2-D drawing.
 * Apply picks a shader by the features the material needs, compiling it on first use and keeping
 * it until Dispose. Textures come from the scene content, which stays the owner of them.
 */
using KVX.Desktop.Rendering.Gpu;

namespace KVX.Desktop.Rendering;

/// <summary>Turns a material into OpenGL state, and afterwards leaves that state as Raylib's 2-D drawing expects it.</summary>
sealed unsafe class SurfaceState(SceneContent content) : IDisposable
{
    // For each step of a material's order: a fraction of a pixel's slope, and steps of the depth buffer.
    const float SlopeBias = -0.05f, DepthBias = -6;

    /// <summary>
    /// Materials with the same features share one shader and differ just in the uniforms that Apply
    /// sets.
    /// </summary>
    readonly Dictionary<SurfaceFeatures, SurfaceShader> shaders = [];

    public void Begin()
    {
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Gl.Enable(Gl.PolygonOffsetFill);
    }

    /// <param name="mark">The number that a solid surface leaves in the picture's alpha for the edge filter, if any.</param>
    public void Apply(
        in Material material, in Matrix4x4 placement, in Lens lens, Lighting lighting, bool level = false, float? mark = null)
    {
        // The lookup may upload the texture, which disturbs the current texture binding, so it
        // comes before EnableTexture.
        var texture = material.Texture is null ? 0 : content[material.Texture].Id;
        var features = SurfaceShader.FeaturesOf(material);
        if (!shaders.TryGetValue(features, out var shader)) shaders[features] = shader = new SurfaceShader(features);
        shader.Use();
        // Vectors are rows here, so the placement comes first and the camera second.
        shader.Set(Uniform.ToClip, placement * lens.ToClip);
        shader.Set(Uniform.Tint, material.Colour);
        shader.Set(Uniform.Emission, material.Emission);
        shader.Set(Uniform.UvTransform, new Vector4(material.Tiling, material.UvOffset.X, material.UvOffset.Y));
        shader.Set(Uniform.MipBias, new Vector4(MipBias(lens, level)));
        shader.Set(Uniform.Mark, mark is { } number ? new Vector4(number, 0, 0, 0) : Vector4.One);
        if (material.Lit) SetLight(shader, lighting, placement);
        if (material.Hazy) SetHaze(shader, lighting);

        Rlgl.EnableTexture(texture);
        SetSolid(material.Blend is Blend.Opaque or Blend.Cutout);
        // Negative offsets pull a surface towards the eye, so of two in the same plane the higher
        // order wins. Order 2 gives -0.1 and -12, and order 0 no offset.
        Gl.PolygonOffset(SlopeBias * material.Order, DepthBias * material.Order);
        // A mirrored placement has a negative determinant and reverses the winding of its
        // triangles. Without the switch, culling would remove the sides that face the camera.
        Gl.FrontFace(placement.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
        if (material.TwoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        // With the test off OpenGL writes no depth either, whatever the depth mask says.
        if (material.SeenThrough) Rlgl.DisableDepthTest();
        else Rlgl.EnableDepthTest();
    }

    public void End()
    {
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.FrontFace(Gl.Anticlockwise);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        // Clearing obeys the depth mask too, so leaving it off after a blended surface would keep
        // old depths through the next clear.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values) shader.Dispose();
    }

    // Anisotropic filtering is too slow in software, so there the ground gets a finer mipmap the flatter it is seen.
    float MipBias(in Lens lens, bool level) =>
        content.Filtering == Filtering.Anisotropic || !level ? -0.3f
        : Math.Clamp(0.6f * MathF.Log2(MathF.Abs(lens.Eye.Forward.Y)), -1.8f, -0.3f);

    /// <summary>
    /// Solid surfaces overwrite the colour and record their depth. Blended ones leave depth alone,
    /// so that they do not hide what is drawn behind them later.
    /// </summary>
    static void SetSolid(bool solid)
    {
        if (solid)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
    }

    static void SetLight(SurfaceShader shader, Lighting lighting, in Matrix4x4 placement)
    {
        // The inverse transpose keeps normals at right angles to stretched surfaces: doubling X
        // turns the normal (1, 1, 0) into (0.5, 1, 0). A placement flattened to zero scale has no
        // inverse and is used as it is.
        var normalToWorld = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        shader.Set(Uniform.NormalToWorld, normalToWorld);
        shader.Set(Uniform.SunDirection, new Vector4(Vector3.Normalize(lighting.SunDirection), 0));
        shader.Set(Uniform.Sun, lighting.Sun);
        shader.Set(Uniform.Sky, lighting.Sky);
        shader.Set(Uniform.Ground, lighting.Ground);
        shader.Set(Uniform.LampDirection, new Vector4(Vector3.Normalize(lighting.LampDirection), 0));
        shader.Set(Uniform.Lamp, lighting.Lamp);
    }

    static void SetHaze(SurfaceShader shader, Lighting lighting)
    {
        // Turns the two distances into a line, offset in x and slope in y. A start of 50 and an
        // end of 250 give -0.25 and 0.005, which makes 0 at 50 and 1 at 250. The two distances
        // must differ.
        float growth = 1 / (lighting.HazeEnd - lighting.HazeStart);
        shader.Set(Uniform.HazeRamp, new Vector4(-lighting.HazeStart * growth, growth, 0, 0));
        shader.Set(Uniform.Haze, lighting.Haze);
    }
}
