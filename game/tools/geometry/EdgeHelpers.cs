namespace Fennomar.Tools;

/// <summary>Finds the outline of a triangle mesh: <c>triangles.GetEdges().FindBoundary().SortEdges()</c>.</summary>
public static class EdgeHelpers
{
    public static List<Edge> GetEdges(this IReadOnlyList<int> indices)
    {
        List<Edge> edges = [];
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var (first, second, third) = (indices[i], indices[i + 1], indices[i + 2]);
            edges.AddRange(new Edge(first, second, i), new Edge(second, third, i), new Edge(third, first, i));
        }

        return edges;
    }

    /// <summary>The edges without those that two triangles share, which run between the same vertices both ways.</summary>
    public static List<Edge> FindBoundary(this IEnumerable<Edge> edges)
    {
        List<Edge> boundary = [];
        foreach (var edge in edges)
        {
            var twin = boundary.FindLastIndex(other => other.v1 == edge.v2 && other.v2 == edge.v1);
            if (twin < 0)
                boundary.Add(edge);
            else
                boundary.RemoveAt(twin);
        }

        return boundary;
    }

    /// <summary>The edges in an order in which, wherever that is possible, each starts where the one before it ends.</summary>
    public static List<Edge> SortEdges(this IEnumerable<Edge> edges)
    {
        List<Edge> sorted = [.. edges];
        for (var i = 1; i < sorted.Count; i++)
        {
            var end = sorted[i - 1].v2;
            if (sorted.FindIndex(i, edge => edge.v1 == end) is var next and >= 0)
                (sorted[i], sorted[next]) = (sorted[next], sorted[i]);
        }

        return sorted;
    }

    /// <summary>An edge from one vertex to another, and where its triangle starts in the list of indices.</summary>
    public record struct Edge(int v1, int v2, int triangleIndex);
}
