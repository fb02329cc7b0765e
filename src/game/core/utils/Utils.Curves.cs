/*
 * Evaluates Bezier curves, either one value at a time or as a sampled path. The vector versions
 * run the quadratic formula on each axis separately. BezierPath uses the cubic formula and
 * collects its samples in pathPoints, where repeated CreateCurve calls add up until DeletePath
 * empties the list.
 */
namespace Zelk.Common;

public static partial class Utils
{
    /// <summary>The quadratic Bezier value at <paramref name="mu"/>, from 0 to 1.</summary>
    public static float Bezier(float p1, float p2, float p3, float mu) => (1 - mu) * (1 - mu) * p1 + 2 * (1 - mu) * mu * p2 + mu * mu * p3;

    public static Vector2 Bezier2(Vector2 p1, Vector2 p2, Vector2 p3, float mu)
    {
        return new Vector2(Bezier(p1.X, p2.X, p3.X, mu), Bezier(p1.Y, p2.Y, p3.Y, mu));
    }

    public static Vector3 Bezier3(Vector3 p1, Vector3 p2, Vector3 p3, float mu)
    {
        return new Vector3(Bezier(p1.X, p2.X, p3.X, mu), Bezier(p1.Y, p2.Y, p3.Y, mu), Bezier(p1.Z, p2.Z, p3.Z, mu));
    }

    /// <summary>Samples a chain of cubic Bezier curves into about <paramref name="count"/> points.</summary>
    public class BezierPath(int count = 100)
    {
        public readonly List<Vector3> pathPoints = [];
        public int segments;
        public int pointCount = Math.Max(count, 4);

        public void DeletePath() => pathPoints.Clear();

        /// <summary>Appends the curves; each takes four control points and shares its last with the next.</summary>
        public void CreateCurve(List<Vector3> controlPoints)
        {
            // Neighbouring curves share a point, so n curves need 3n + 1 control points: 7 give 2
            // curves. Fewer than four add nothing.
            segments = controlPoints.Count / 3;
            for (int start = 0; start < controlPoints.Count - 3; start += 3)
            {
                // Only the first curve adds its start; later ones begin where the previous one
                // ended, and would double that point.
                if (start == 0)
                {
                    pathPoints.Add(controlPoints[0]);
                }

                // Whole-number division: 100 points over 3 curves give 33 steps each, so 100
                // points with the start; over 2 curves, 101.
                int steps = pointCount / segments;
                for (int step = 1; step <= steps; step++)
                {
                    pathPoints.Add(BezierPathCalculation(
                        controlPoints[start], controlPoints[start + 1], controlPoints[start + 2], controlPoints[start + 3], 1f / steps * step));
                }
            }
        }

        private static Vector3 BezierPathCalculation(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
        {
            float u = 1 - t;
            return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
        }
    }
}
