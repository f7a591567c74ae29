/*
 * Moves a node along a chain of straight pieces by distance covered, not by waypoint. Begin
 * samples the path into points and their running distances, two lists matched by index. Show turns
 * eased time into a distance, finds it in that table and interpolates, so unevenly spaced samples
 * don't change the speed.
 */
namespace Bellwick.Engine;

/// <summary>Moves an object at an even speed from where it is through points of the world.</summary>
sealed class PathTween(Node node, Vector3[] waypoints, float seconds, PathType type, int resolution) : Tween(node, seconds)
{
    readonly List<Vector3> points = [];
    readonly List<float> distances = [];

    private protected override void Begin()
    {
        Vector3[] knots = [node.Position, .. waypoints];
        var pieces = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        points.Add(knots[0]);
        distances.Add(0);
        for (var knot = 0; knot < knots.Length - 1; knot++)
        {
            for (var piece = 1; piece <= pieces; piece++)
            {
                // The last piece takes the waypoint itself, so rounding in the curve can't miss
                // it.
                var point = piece == pieces ? knots[knot + 1] : Curve(knots, knot, (float)piece / pieces);
                distances.Add(distances[^1] + Vector3.Distance(points[^1], point));
                points.Add(point);
            }
        }
    }

    private protected override void Show(float share, int round, bool backwards)
    {
        var distance = Math.Clamp(Ease.At(backwards ? 1 - share : share), 0, 1) * distances[^1];
        var found = distances.BinarySearch(distance);
        if (found >= 0)
        {
            node.Position = points[found];
            return;
        }

        // A miss gives the complement of the next larger entry's index. The distance then lies
        // strictly between two entries, so the divisor isn't zero.
        var (from, to) = (~found - 1, ~found);
        node.Position = Vector3.Lerp(points[from], points[to], (distance - distances[from]) / (distances[to] - distances[from]));
    }

    static Vector3 Curve(Vector3[] knots, int knot, float t)
    {
        // At either end of the path the end knot stands in for the missing neighbour.
        var (a, b) = (knots[Math.Max(0, knot - 1)], knots[knot]);
        var (c, d) = (knots[knot + 1], knots[Math.Min(knots.Length - 1, knot + 2)]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
