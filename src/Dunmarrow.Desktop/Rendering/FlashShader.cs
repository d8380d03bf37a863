using Raylib_cs;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// The hit flash: a sprite's own texture drawn as its shape in one colour (the texture's alpha, the vertex
/// colour's rgb). Draws what a white copy of the picture tinted by the flash colour would, without painting
/// or keeping that copy.
/// </summary>
internal static class FlashShader
{
    // Raylib's default vertex shader feeds it; colDiffuse is white unless someone sets it.
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0, 1.0, 1.0, texture(texture0, fragTexCoord).a) * colDiffuse * fragColor;
        }
        """;

    /// <summary>Compiles the shader; needs the window. Throws when the driver refuses it.</summary>
    public static Shader Load()
    {
        var shader = Raylib.LoadShaderFromMemory(null, Fragment);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("The hit-flash shader did not compile on this GL driver (see Raylib's log above).");
        }
        return shader;
    }
}
