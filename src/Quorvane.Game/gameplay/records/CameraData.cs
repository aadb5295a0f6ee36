namespace Quorvane;

/// <summary>How a level frames the crowd while it waits behind the main menu.</summary>
public sealed class CameraData
{
    public string id = "";
    [ContentRange(-100, 100)] public Vector3 followOffset = new(0f, 20f, -20f);
    [ContentRange(-100, 100)] public Vector3 objectOffset = new(0f, 0f, 7f);
    [ContentRange(10, 120)] public float fov = 40f;
    public bool isMovingSideways;
}
