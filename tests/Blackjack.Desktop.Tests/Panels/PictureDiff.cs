namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// What one thing adds to a picture, from the frame drawn with it and the same frame drawn without it
/// (four bytes a pixel): the share of pixels it changes, and how many sharp edges (text, outlines) it
/// draws where the picture without it has none. A tint or a blank plate changes pixels but draws few edges.
/// </summary>
internal readonly record struct PictureDiff(double ChangedShare, int NewEdges)
{
    private const int changed = 30;
    private const int edge = 48;

    public static PictureDiff Of(byte[] with, byte[] without, int width, int height)
    {
        int changes = 0;
        int edges = 0;
        for (int y = 0; y < height - 1; y++)
        {
            for (int x = 0; x < width - 1; x++)
            {
                int i = (y * width + x) * 4;
                int distance = Math.Abs(with[i] - without[i]) + Math.Abs(with[i + 1] - without[i + 1]) + Math.Abs(with[i + 2] - without[i + 2]);
                if (distance <= changed)
                {
                    continue;
                }
                changes++;
                if (isEdge(with, i, width) && !isEdge(without, i, width))
                {
                    edges++;
                }
            }
        }
        return new PictureDiff((double)changes / (width * height), edges);
    }

    private static bool isEdge(byte[] p, int i, int width)
    {
        int here = luma(p, i);
        return Math.Abs(here - luma(p, i + 4)) > edge || Math.Abs(here - luma(p, i + width * 4)) > edge;
    }

    private static int luma(byte[] p, int i) => (p[i] * 299 + p[i + 1] * 587 + p[i + 2] * 114) / 1000;

    public override string ToString() => $"{ChangedShare:P1} of the picture changed, {NewEdges} new edge pixels";
}
