using System.Numerics;
using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>One primitive captured by a <see cref="RecordingDrawContext"/>: what, where and in which colour.</summary>
public sealed record DrawCommand(string Operation, Matrix3x2 Transform, RectF Rect, Color4 Color, string? Text = null, TextureHandle Texture = default);
