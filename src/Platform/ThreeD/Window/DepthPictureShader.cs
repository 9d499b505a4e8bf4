using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// Writes a kept depth picture into the bound target's depth, colour untouched, by drawing it as a quad: a copy
/// between targets makes a software rasteriser finish and start its work over around it, which cost more than the
/// few pixels copied, several times a frame. The picture's values come back as they were stored; cleared depth
/// (nothing there) fails the usual less-than test against the target's cleared depth and leaves it as it is.
/// </summary>
internal sealed unsafe class DepthPictureShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            gl_FragDepth = texture(texture0, fragTexCoord).r;
            finalColor = vec4(0.0);
        }
        """;

    private readonly Shader shader;

    public DepthPictureShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsAvailable = Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();
    }

    /// <summary>False when the GPU refused the shader: the depth is then copied between targets.</summary>
    public bool IsAvailable { get; }

    /// <summary>
    /// Writes the depth texture's box (fractions of the viewport, from its bottom-left) into the same box of the
    /// viewport of the bound target, testing and writing depth only.
    /// </summary>
    public void Write(uint depthTexture, (float Left, float Bottom, float Right, float Top) box)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetShader(shader.Id, shader.Locs);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Framebuffers.ViewQuad(depthTexture, box, depthTested: true);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
    }

    public void Dispose()
    {
        if (IsAvailable) Raylib.UnloadShader(shader);
    }
}
