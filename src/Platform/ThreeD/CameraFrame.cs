using System.Numerics;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// Everything a device needs to draw one camera's view: its left-handed world → camera matrix (z forward),
/// projection settings, its rectangle of the canvas, and the scene's ambient colour and lights.
/// </summary>
public readonly record struct CameraFrame(
    PerspectiveCamera Camera,
    Matrix4x4 WorldToCamera,
    float FieldOfView,
    float Aspect,
    float NearClip,
    float FarClip,
    RectF Viewport,
    Color4 Ambient,
    IReadOnlyList<LightFrame> Lights);
