/*
 * Lays triangles over Survey's grid and adds them to the chunked mesh. Build visits each cell and
 * splits it into nine small squares near the field; farther out it keeps the cell whole or fans
 * it. Corners are numbered in small-facet units in both cases, so cells of either size look up the
 * same cached corner and meet exactly.
 */
namespace Bridgehead.Art.Maps;

/// <summary>Builds the faceted ground: small facets on and around the playing field, large ones out to the horizon.</summary>
internal sealed class Terrain(Landscape land, ChunkedMesh mesh)
{
    public const float Radius = 236;

    /// <summary>Small facets to the side of a large one.</summary>
    private const int Split = 3;

    /// <summary>
    /// 236 / 8 rounds down to 29, and 2 more gives 31. The spare cells cover the rounding and
    /// Survey's bend.
    /// </summary>
    private const int Reach = (int)(Radius / Survey.Step) + 2;
    private const float FineMargin = 9;
    private const float Jitter = 0.3f;
    private const float FacetContrast = 0.016f;

    private static readonly (int U, int V)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private readonly Dictionary<(int, int), Corner> _corners = [];

    public void Build()
    {
        for (var u = -Reach; u < Reach; u++)
        {
            for (var v = -Reach; v < Reach; v++)
            {
                if (IsFine(u, v))
                {
                    AddFineCell(u * Split, v * Split);
                }
                else if (Middle(u, v).Length() < Radius)
                {
                    AddCoarseCell(u, v);
                }
            }
        }
    }

    private static Vector2 Middle(int u, int v) => Survey.ToWorld(u + 0.5f, v + 0.5f);

    private bool IsFine(int u, int v) => land.Outside(Middle(u, v)) < FineMargin;

    private void AddFineCell(int i, int j)
    {
        for (var n = 0; n < Split * Split; n++)
        {
            AddSquare(i + (n % Split), j + (n / Split), 1);
        }
    }

    /// <summary>Beside small facets, a large cell fans out to every one of their corners, so that no crack opens.</summary>
    private void AddCoarseCell(int u, int v)
    {
        var (i, j) = (u * Split, v * Split);
        // Neighbouring middles lie roughly 8 apart, so beyond 9 + 16 = 25 no neighbour can be fine
        // and a plain square fits.
        if (land.Outside(Middle(u, v)) > FineMargin + (2 * Survey.Step))
        {
            AddSquare(i, j, Split);
            return;
        }

        var hub = CornerAt(i + 1, j + 1);
        foreach (var (du, dv) in Sides)
        {
            // Sides walks the cell's border and returns to its start. For (0, 1) the neighbour is
            // (u - 1, v); if it is fine, the side takes three steps of 1, otherwise one of 3.
            var stride = IsFine(u - dv, v + du) ? 1 : Split;
            for (var done = 0; done < Split; done += stride)
            {
                var from = CornerAt(i, j);
                (i, j) = (i + (du * stride), j + (dv * stride));
                AddFacet(hub, from, CornerAt(i, j));
            }
        }
    }

    private void AddSquare(int i, int j, int size)
    {
        var (a, b, c, d) = (CornerAt(i, j), CornerAt(i, j + size), CornerAt(i + size, j + size), CornerAt(i + size, j));
        // Renaming the corners moves the diagonal from a-c to b-d in some squares and keeps the
        // winding.
        if (Noise.Cell(i, j) > 0)
        {
            (a, b, c, d) = (b, c, d, a);
        }

        AddFacet(a, b, c);
        AddFacet(a, c, d);
    }

    private void AddFacet(Corner a, Corner b, Corner c)
    {
        var middle = (a.Position + b.Position + c.Position) / 3;
        if (middle.Y < Landscape.SeaBed)
        {
            return;
        }

        // One normal and one cover serve the whole facet, which keeps it flat-shaded, while the
        // soil may still differ from corner to corner.
        var normal = ChunkedMesh.NormalOf(a.Position, b.Position, c.Position);
        var cover = land.Cover(new Vector2(middle.X, middle.Z), normal.Y);
        var shade = 1 + (FacetContrast * Modelling.Scatter.At(middle));
        mesh.Add(Vertex(a), Vertex(b), Vertex(c));

        MeshVertex Vertex(Corner corner) => new(corner.Position, normal, cover.Over(corner.Soil).Shade(shade).Packed);
    }

    private Corner CornerAt(int i, int j)
    {
        if (!_corners.TryGetValue((i, j), out var corner))
        {
            // The shift depends only on (i, j), and the cache makes neighbours share one position,
            // height and soil.
            var point = Survey.ToWorld((i + (Jitter * Noise.Cell(i, j, 1))) / Split, (j + (Jitter * Noise.Cell(i, j, 2))) / Split);
            corner = _corners[(i, j)] = new Corner(point.Raised(land.Height(point) + GroundPainter.Bedrock), land.Soil(point));
        }

        return corner;
    }

    private readonly record struct Corner(Vector3 Position, Color Soil);
}
