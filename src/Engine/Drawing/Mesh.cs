namespace Vudozadude.Engine.Drawing;

/// <summary>Triangles as triples of indices into vertices, each vertex with a texture coordinate whose v runs upwards.</summary>
public sealed record Mesh(IReadOnlyList<Vector3> Vertices, IReadOnlyList<Vector2> Uv, IReadOnlyList<int> Triangles)
{
    public static Mesh Combine(IEnumerable<Mesh> parts)
    {
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        List<int> triangles = [];
        foreach (var part in parts)
        {
            triangles.AddRange(part.Triangles.Select(index => index + vertices.Count));
            vertices.AddRange(part.Vertices);
            uv.AddRange(part.Uv);
        }

        return new Mesh(vertices, uv, triangles);
    }
}
