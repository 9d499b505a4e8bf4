namespace Platform.Tweens;

/// <summary>Tween arithmetic for single floats (bar values, fill amounts, alpha, material floats).</summary>
public readonly struct FloatMath : ITweenMath<float>
{
    public static float Blend(float from, float to, double t) => from + (to - from) * (float)t;

    public static float Add(float value, float offset) => value + offset;
}
