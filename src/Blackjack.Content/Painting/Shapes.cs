using SkiaSharp;

namespace Blackjack.Content.Painting;

/// <summary>Paths that several pictures share.</summary>
public static class Shapes
{
    public static SKPath RoundedRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    /// <summary>A star with <paramref name="points"/> tips, the first pointing up.</summary>
    public static SKPath Star(SKPoint center, int points, float outer, float inner)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = (MathF.PI * i / points) - (MathF.PI / 2);
            var p = new SKPoint(center.X + (radius * MathF.Cos(angle)), center.Y + (radius * MathF.Sin(angle)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    /// <summary>A closed polygon through the given points.</summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, true);
        return path;
    }

    /// <summary>A rosette curve r = radius + amplitude * sin(lobes * angle), the stuff of guilloche.</summary>
    public static SKPath Rosette(SKPoint center, float radius, float amplitude, int lobes, float phase, int steps = 360)
    {
        // The closing segment joins the last point to the first; repeating the first point would leave a
        // zero-length segment whose stroke caps print a dot on every curve at the same angle.
        var path = new SKPath();
        for (var i = 0; i < steps; i++)
        {
            var a = MathF.Tau * i / steps;
            var r = radius + (amplitude * MathF.Sin((lobes * a) + phase));
            var p = new SKPoint(center.X + (r * MathF.Cos(a)), center.Y + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }
}
