namespace Quorvane;

/// <summary>How a level frames the crowd while it waits behind the main menu.</summary>
public sealed class CameraData
{
    public string id = "";
    public Vector3 followOffset = new(0f, 20f, -20f);
    public Vector3 objectOffset = new(0f, 0f, 7f);
    public float fov = 40f;
    public bool isMovingSideways;
}
