using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>
/// A stroke along part of a circle, with round ends: smiles and brows, gauge rims, the hook of a letter. Angles are
/// in radians, clockwise on screen from the positive x axis (painting space has y down), from
/// <paramref name="StartAngle"/> over <paramref name="Sweep"/>.
/// </summary>
public readonly record struct Arc(Vector2 Center, float Radius, float StartAngle, float Sweep, float Thickness) : IShape
{
    public PixelBox Bounds => PixelBox.Around(Center, Radius + Thickness / 2f, Radius + Thickness / 2f);

    public float Distance(Vector2 point)
    {
        Vector2 p = point - Center;
        float angle = MathF.Atan2(p.Y, p.X) - StartAngle;
        angle -= MathF.Floor(angle / MathF.Tau) * MathF.Tau;
        float onCurve;
        if (angle <= Sweep)
        {
            onCurve = MathF.Abs(p.Length() - Radius);
        }
        else
        {
            Vector2 start = Radius * new Vector2(MathF.Cos(StartAngle), MathF.Sin(StartAngle));
            Vector2 end = Radius * new Vector2(MathF.Cos(StartAngle + Sweep), MathF.Sin(StartAngle + Sweep));
            onCurve = MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end));
        }
        return onCurve - Thickness / 2f;
    }
}
