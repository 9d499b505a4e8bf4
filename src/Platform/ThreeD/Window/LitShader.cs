using System.Numerics;
using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// The one shader of the 3D pass: the main texture times "_Color", lit by the scene's ambient colour and up to
/// four directional or spot lights (diffuse and a soft highlight). Raylib's own material shader is unlit, and a
/// table without light reads as flat paper. When the GPU refuses the shader, the pass draws unlit instead. A part
/// whose outline is its texture's rim (<see cref="MeshPart.FadesAtTextureRim"/>) fades out over the last pixel inside
/// it: the straight edges of a card come out smooth at any size and distance, for no more pixels than the card's.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 4;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        uniform int lightCount;
        uniform int lightKind[4];
        uniform vec3 lightPosition[4];
        uniform vec3 lightDirection[4];
        uniform vec3 lightColor[4];
        uniform float lightRange[4];
        uniform float lightCosCutoff[4];
        uniform int fadeAtRim;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            if (fadeAtRim == 1)
            {
                vec2 pixelsInside = min(fragTexCoord, 1.0 - fragTexCoord) / max(fwidth(fragTexCoord), vec2(1e-6));
                albedo.a *= clamp(min(pixelsInside.x, pixelsInside.y), 0.0, 1.0);
            }
            vec3 normal = normalize(fragNormal);
            if (!gl_FrontFacing) normal = -normal;
            vec3 toView = normalize(viewPosition - fragPosition);
            vec3 diffuse = ambient;
            vec3 highlight = vec3(0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 toLight = -lightDirection[i];
                float reach = 1.0;
                if (lightKind[i] == 1)
                {
                    vec3 offset = lightPosition[i] - fragPosition;
                    float distance = length(offset);
                    toLight = offset / distance;
                    float inCone = dot(-toLight, lightDirection[i]);
                    float edge = lightCosCutoff[i];
                    reach = smoothstep(edge, mix(edge, 1.0, 0.3), inCone) * clamp(1.0 - distance / lightRange[i], 0.0, 1.0);
                }
                float facing = max(dot(normal, toLight), 0.0);
                diffuse += lightColor[i] * facing * reach;
                vec3 halfway = normalize(toLight + toView);
                highlight += lightColor[i] * pow(max(dot(normal, halfway), 0.0), 40.0) * 0.18 * reach * step(0.0001, facing);
            }
            finalColor = vec4(albedo.rgb * diffuse + highlight * albedo.a, albedo.a);
        }
        """;

    private readonly int ambient;
    private readonly int viewPosition;
    private readonly int lightCount;
    private readonly int lightKind;
    private readonly int lightPosition;
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int lightRange;
    private readonly int lightCosCutoff;
    private readonly int fadeAtRim;
    private int fadingAtRim = -1;
    private readonly int[] kinds = new int[MaxLights];
    private readonly Vector3[] positions = new Vector3[MaxLights];
    private readonly Vector3[] directions = new Vector3[MaxLights];
    private readonly Vector3[] colors = new Vector3[MaxLights];
    private readonly float[] ranges = new float[MaxLights];
    private readonly float[] cutoffs = new float[MaxLights];

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsLit = Raylib.IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
        ambient = Raylib.GetShaderLocation(Shader, "ambient");
        viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        lightCount = Raylib.GetShaderLocation(Shader, "lightCount");
        lightKind = Raylib.GetShaderLocation(Shader, "lightKind");
        lightPosition = Raylib.GetShaderLocation(Shader, "lightPosition");
        lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        lightRange = Raylib.GetShaderLocation(Shader, "lightRange");
        lightCosCutoff = Raylib.GetShaderLocation(Shader, "lightCosCutoff");
        fadeAtRim = Raylib.GetShaderLocation(Shader, "fadeAtRim");
    }

    public Shader Shader { get; }

    /// <summary>False when the GPU refused the shader and Raylib fell back to its unlit one.</summary>
    public bool IsLit { get; }

    /// <summary>Sets the camera's lighting; positions and directions are already in Raylib's (mirrored) space.</summary>
    public void SetLighting(Vector3 ambientColor, Vector3 eye, IReadOnlyList<LightFrame> lights)
    {
        if (!IsLit)
        {
            return;
        }

        int count = Math.Min(lights.Count, MaxLights);
        for (int i = 0; i < count; i++)
        {
            var light = lights[i];
            kinds[i] = light.Kind == LightKind.Spot ? 1 : 0;
            positions[i] = RaylibSpace.Point(light.Position);
            directions[i] = RaylibSpace.Point(light.Direction);
            colors[i] = new Vector3(light.Color.R, light.Color.G, light.Color.B);
            ranges[i] = MathF.Max(light.Range, 0.001f);
            cutoffs[i] = MathF.Cos(light.SpotAngle * MathF.PI / 360f);
        }

        Raylib.SetShaderValue(Shader, ambient, ambientColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPosition, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightCount, count, ShaderUniformDataType.Int);
        if (count == 0)
        {
            return;
        }

        Raylib.SetShaderValueV(Shader, lightKind, kinds, ShaderUniformDataType.Int, count);
        Raylib.SetShaderValueV(Shader, lightPosition, positions, ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(Shader, lightDirection, directions, ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(Shader, lightRange, ranges, ShaderUniformDataType.Float, count);
        Raylib.SetShaderValueV(Shader, lightCosCutoff, cutoffs, ShaderUniformDataType.Float, count);
    }

    /// <summary>Whether the next parts fade out at their texture's rim; the uniform is set only when it changes.</summary>
    public void FadeAtRim(bool fade)
    {
        int value = fade ? 1 : 0;
        if (!IsLit || value == fadingAtRim) return;
        Raylib.SetShaderValue(Shader, fadeAtRim, value, ShaderUniformDataType.Int);
        fadingAtRim = value;
    }

    public void Dispose()
    {
        if (IsLit)
        {
            Raylib.UnloadShader(Shader);
        }
    }
}
