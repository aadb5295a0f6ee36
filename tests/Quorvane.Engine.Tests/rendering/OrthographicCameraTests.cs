/*
 * Checks that an orthographic camera's screen mapping ignores distance and that its rays start on
 * the camera's plane and run straight ahead.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class OrthographicCameraTests
{
    [Fact]
    public void An_orthographic_view_maps_its_size_to_half_the_screen_height_at_any_distance_and_rays_run_parallel()
    {
        using var host = new HeadlessHost(540, 960);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 8f;
        camera.transform.position = new Vector3(1f, 2f, -10f);

        foreach (float z in new[] { 0f, 50f })
        {
            // The point is orthographicSize above the camera, 2 + 8 = 10, so it lands on the top
            // edge, 960, at both depths. Screen Z is the distance from the camera, not the world
            // z.
            var top = camera.WorldToScreenPoint(new Vector3(1f, 10f, z));
            Assert.Equal(new Vector2(270f, 960f), new Vector2(top.X, top.Y));
            Assert.Equal(z + 10f, top.Z, 4);
        }
        // The view is 9/16 as wide as high: 4.5 units either side of the centre.
        Assert.Equal(540f, camera.WorldToScreenPoint(new Vector3(5.5f, 2f, 3f)).X, 3);

        // The right edge at mid height starts the ray 4.5 units beside the camera, at x 1 + 4.5 =
        // 5.5.
        var ray = camera.ScreenPointToRay(new Vector2(540f, 480f));
        Assert.Equal(new Vector3(5.5f, 2f, -10f), ray.origin);
        Assert.Equal(Vector3.UnitZ, ray.direction);
    }
}
