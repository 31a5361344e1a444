using System.Numerics;

namespace LanternStreet.Runtime.Rendering;

/// <summary>A corner of a drawn triangle: position in logical pixels (y up) and texture coordinates (0..1, v down).</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv);
