namespace Blackjack.Desktop.Raylib;

/// <summary>Draws text from a distance-field atlas: the distance is in the red channel, the outline at one half.</summary>
internal static class SdfTextShader
{
    public const string Fragment =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).r;
            // Half a pixel either side of the outline, whatever the size drawn.
            float w = max(fwidth(d) * 0.5, 1e-4);
            float a = smoothstep(0.5 - w, 0.5 + w, d);
            finalColor = vec4(fragColor.rgb, fragColor.a * a) * colDiffuse;
        }
        """;
}
