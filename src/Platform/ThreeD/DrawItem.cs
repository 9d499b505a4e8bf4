using System.Numerics;
using Platform.Core;

namespace Platform.ThreeD;

/// <summary>One mesh part to draw with one material at a node's world transform (left-handed world).</summary>
public readonly record struct DrawItem(Node Node, Mesh Mesh, int Part, Material Material, Matrix4x4 LocalToWorld);
