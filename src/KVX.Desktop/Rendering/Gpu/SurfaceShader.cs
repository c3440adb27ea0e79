namespace KVX.Desktop.Rendering.Gpu;

/// <summary>What a variant of the surface shader does. Each name, in capitals, is a definition in its source.</summary>
[Flags]
enum SurfaceFeatures { None = 0, Lit = 1, Textured = 2, Hazy = 4, Glowing = 8, Cutout = 16, Alpha = 32, Additive = 64 }

/// <summary>The shader's inputs. Each name, in camel case, is a uniform in its source.</summary>
enum Uniform
{
    ToClip, NormalToWorld, Tint, UvTransform, SunDirection, Sun, Sky, Ground, LampDirection, Lamp, HazeRamp, Haze, Emission, MipBias,
    Mark,
}

/// <summary>The surface shader, compiled with just the features that some material needs.</summary>
sealed unsafe class SurfaceShader : IDisposable
{
    const int Vector4Type = (int)Raylib_cs.ShaderUniformDataType.Vec4;

    readonly Raylib_cs.Shader shader;
    readonly int[] locations;

    public SurfaceShader(SurfaceFeatures features)
    {
        var header = "#version 330\n" + string.Concat(Enum.GetValues<SurfaceFeatures>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        shader = Raylib.LoadShaderFromMemory(
            header + Assets.ReadText("shaders/surface.vert"), header + Assets.ReadText("shaders/surface.frag"));
        locations = [.. Enum.GetNames<Uniform>()
            .Select(name => Raylib.GetShaderLocation(shader, char.ToLower(name[0]) + name[1..]))];
    }

    public static SurfaceFeatures FeaturesOf(in Material material) =>
        (material.Lit ? SurfaceFeatures.Lit : 0)
        | (material.Texture != null ? SurfaceFeatures.Textured : 0)
        | (material.Hazy ? SurfaceFeatures.Hazy : 0)
        | (material.Emission.Luminance > 0 ? SurfaceFeatures.Glowing : 0)
        | material.Blend switch
        {
            Blend.Cutout => SurfaceFeatures.Cutout,
            Blend.Alpha => SurfaceFeatures.Alpha,
            Blend.Additive => SurfaceFeatures.Additive,
            _ => SurfaceFeatures.None,
        };

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(Uniform uniform, Colour colour) => Set(uniform, colour.ToVector());

    public void Set(Uniform uniform, Vector4 value) => Rlgl.SetUniform(locations[(int)uniform], &value, Vector4Type, 1);

    // Rows that multiply from the right lie in memory just as OpenGL's columns that multiply from the left.
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4(locations[(int)uniform], 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(shader);
}
