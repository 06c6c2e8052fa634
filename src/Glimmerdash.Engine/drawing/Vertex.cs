using System.Runtime.InteropServices;

namespace Glimmerdash.Engine;

/// <summary>A corner of a quad: view pixels from the top left, a premultiplied colour, and a 0 to 1 spot.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
