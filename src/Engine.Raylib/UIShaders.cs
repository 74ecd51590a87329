namespace Blockbound.Engine.RaylibBackend;

/// <summary>
/// GLSL of the built-in materials, compiled by raylib at run time. They use raylib's default
/// vertex stage, so only the fragment stage is given. Parameter names match the materials'. Texels and
/// vertex colours arrive premultiplied by their alpha, and the result must be premultiplied too.
/// </summary>
internal static class UIShaders
{
    private const string Header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        """;

    public const string GrayScale = Header + """

        uniform float _GrayAmount;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(c.rgb, vec3(g), clamp(_GrayAmount, 0.0, 1.0)), c.a);
        }
        """;

    public const string SpriteOutline = Header + """

        uniform float _OutlineWidth;
        uniform vec4 _OutlineColor;
        uniform vec2 _TexelSize;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * fragColor;
            float around = 0.0;
            if (_OutlineWidth > 0.0)
            {
                for (int i = 0; i < 16; i++)
                {
                    float a = 6.2831853 * float(i) / 16.0;
                    vec2 offset = vec2(cos(a), sin(a)) * _OutlineWidth * _TexelSize;
                    around = max(around, texture(texture0, fragTexCoord + offset).a);
                }
            }
            // The picture over its outline, both premultiplied.
            float oa = _OutlineColor.a * around * fragColor.a;
            finalColor = vec4(base.rgb + _OutlineColor.rgb * oa * (1.0 - base.a), base.a + oa * (1.0 - base.a)) * colDiffuse;
        }
        """;

    public const string FillFlash = Header + """

        uniform float _FillPhase;
        uniform vec4 _FillColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            finalColor = vec4(mix(c.rgb, _FillColor.rgb * c.a, clamp(_FillPhase, 0.0, 1.0)), c.a);
        }
        """;

    public static string? For(string shaderName) => shaderName switch
    {
        "Shader/UI_GrayScaleWithAmount" => GrayScale,
        "Shader/Custom_SpriteOutline" => SpriteOutline,
        "Shader/Skeleton_FillFlash" => FillFlash,
        _ => null,
    };
}
