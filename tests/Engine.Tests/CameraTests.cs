/*
 * Checks the camera's projection against plain geometry, for several pitches, fields of view and
 * view heights. One test looks at the middle and the edge of the view and at how size falls with
 * depth. The other sends points on floors to the view and back, and compares them with the flat
 * matrix for the same floor. View coordinates have their origin in the middle, with y growing
 * downwards.
 */
namespace Mirvanta.Engine.Tests;

/// <summary>The pinhole camera that stack and tangle draw their worlds through.</summary>
public sealed class CameraTests
{
    private const float Near = 1e-3f;

    public static TheoryData<float, float, float> Cameras => new() { { 62, 25, 690 }, { 30, 60, 960 }, { 89, 10, 540 } };

    [Theory, MemberData(nameof(Cameras))]
    public void WhatItLooksAtIsInTheMiddleAndTheEdgeOfItsFieldIsAtTheEdgeOfTheView(float pitch, float fieldOfView, float viewHeight)
    {
        var target = new Vector3(1.5f, 0.2f, 3.4f);
        var camera = new Camera(default, pitch, fieldOfView, viewHeight).LookingAt(target, 20);
        Assert.Equal((0, 0, 20), Rounded(camera.Project(target).X, camera.Project(target).Y, camera.DepthOf(target)));

        // Straight up in the view, half the field of view above the line of sight, and twice as far: half the size.
        var up = Vector3.Normalize(Vector3.Cross(camera.Forward, Vector3.UnitX));
        // TanPi takes half turns, so degrees / 360 is half the field of view: for 60 it is
        // tan(30°), about 0.577, which at depth 20 lies about 11.5 above the line of sight.
        var edge = camera.Position + (camera.Forward + up * float.TanPi(fieldOfView / 360)) * 20;
        Assert.Equal((0, -viewHeight / 2), Rounded(camera.Project(edge).X, camera.Project(edge).Y));
        Assert.Equal(camera.ScaleAt(target) / 2, camera.ScaleAt(camera.Position + camera.Forward * 40), Near);
        // A step along X keeps the depth, and the target is at 0, so one unit's place in the view
        // is the scale itself.
        Assert.Equal(camera.ScaleAt(target), camera.Project(target + Vector3.UnitX).X, Near);
    }

    [Theory, MemberData(nameof(Cameras))]
    public void APointOnAFloorGoesToTheViewAndBackAndTheFloorsMatrixAgrees(float pitch, float fieldOfView, float viewHeight)
    {
        var camera = new Camera(default, pitch, fieldOfView, viewHeight).LookingAt(new Vector3(0, 0.2f, 3.4f), 21.3f);
        foreach (var point in new Vector3[] { new(0, 0, 0), new(-2, 0.25f, 5), new(2.5f, 0.9f, 1), new(0.3f, -0.25f, 8) })
        {
            // A point in the view fits a whole line of points in the world, so the way back needs
            // the floor's height as well.
            var seen = camera.Project(point);
            Assert.True(Vector3.Distance(point, camera.Unproject(seen, point.Y)) < Near, $"{point} came back elsewhere");
            var flat = camera.PlaneAt(point.Y).MapPoint(point.X, point.Z);
            Assert.True(Vector2.Distance(seen, new Vector2(flat.X, flat.Y)) < Near * viewHeight, $"{point} lies elsewhere on its floor");
        }
    }

    /// <summary>
    /// Rounding a tiny negative number gives negative zero, and adding 0 turns that into plain
    /// zero.
    /// </summary>
    private static (float, float, float) Rounded(float x, float y, float z) =>
        (MathF.Round(x, 2) + 0, MathF.Round(y, 2) + 0, MathF.Round(z, 2) + 0);

    private static (float, float) Rounded(float x, float y) => (MathF.Round(x, 2) + 0, MathF.Round(y, 2) + 0);
}
