namespace Blackjack.Desktop.Raylib;

/// <summary>
/// The two-sided card program: the face ("_MainTex") where the mesh's front faces the camera, the
/// back ("_CardBack") elsewhere, darkened by "_MaskAlpha", its outline smoothed over the last pixel.
/// Texture coordinates have v up, as authored.
/// </summary>
internal static class CardShader
{
    public const string Vertex =
        """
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

    public const string Fragment =
        """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D cardBack;
        uniform vec4 colDiffuse;
        uniform float maskAlpha;
        out vec4 finalColor;
        void main()
        {
            // The back is seen from behind the strip, so its u runs the other way.
            vec4 c = gl_FrontFacing
                ? texture(texture0, vec2(fragTexCoord.x, 1.0 - fragTexCoord.y))
                : texture(cardBack, vec2(1.0 - fragTexCoord.x, 1.0 - fragTexCoord.y));
            // The picture reaches the mesh's sides: fade the last pixel inside them (the window has
            // no multisampling), so a card's straight edges are as smooth as its rounded corners.
            vec2 inside = min(fragTexCoord, 1.0 - fragTexCoord) / max(fwidth(fragTexCoord), vec2(1e-6));
            c.a *= clamp(min(inside.x, inside.y) + 0.5, 0.0, 1.0);
            if (c.a < 0.02) discard;
            c.rgb *= 1.0 - maskAlpha;
            finalColor = c * colDiffuse;
        }
        """;
}
