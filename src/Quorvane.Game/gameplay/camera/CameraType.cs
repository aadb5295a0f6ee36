/*
 * Names the camera views that a CameraViewCase can be tagged with.
 */
namespace Quorvane;

public enum CameraType
{
    Gameplay = 0,
}
