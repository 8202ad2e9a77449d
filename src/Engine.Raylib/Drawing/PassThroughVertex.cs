namespace Engine.Raylib.Drawing;

/// <summary>The vertex stage of the UI's own shaders: Raylib's 2D batch vertices, their texture coordinates and colour passed on.</summary>
internal static class PassThroughVertex
{
    public const string Source = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;
}
