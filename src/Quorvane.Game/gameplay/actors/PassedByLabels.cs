namespace Quorvane;

/// <summary>
/// Switches an object's world labels off once the crowd has run past it. Turned to the camera, a label
/// left behind would sweep past the lens many times its size; the object itself stays as it is.
/// </summary>
public sealed class PassedByLabels : Behaviour
{
    /// <summary>Behind the crowd's centre by this much, an object has been passed (gates nobody took sink then too).</summary>
    public const float PASSED_BY = 1.5f;

    private TextLabel[] labels = Array.Empty<TextLabel>();
    private bool[] wereEnabled = Array.Empty<bool>();
    private bool hidden;

    public bool LabelsHidden => hidden;

    /// <summary>Whether the running crowd has left a point at this depth behind it.</summary>
    public static bool CrowdHasPassed(float z) => PlayerBehavior.Instance is { } crowd && z < crowd.transform.position.Z - PASSED_BY;

    protected override void Awake()
    {
        labels = GetComponentsInChildren<TextLabel>(true);
        wereEnabled = new bool[labels.Length];
    }

    // A pooled object taken again starts with its labels as they were before it was passed.
    protected override void OnEnable()
    {
        if (!hidden) return;
        hidden = false;
        for (int i = 0; i < labels.Length; i++)
            if (EngineObject.Exists(labels[i])) labels[i].enabled = wereEnabled[i];
    }

    protected override void Update()
    {
        if (hidden || !CrowdHasPassed(transform.position.Z)) return;
        hidden = true;
        for (int i = 0; i < labels.Length; i++)
        {
            if (!EngineObject.Exists(labels[i])) continue;
            wereEnabled[i] = labels[i].enabled;
            labels[i].enabled = false;
        }
    }
}
