namespace Quorvane;

/// <summary>The crowd: its root, the authored formation slots around it and the target detector ahead of it.</summary>
public static class PlayerTemplate
{
    public const string NAME = "Player";
    public const int SlotCount = 25;
    private const float DetectorReach = 16f;
    private const float DetectorWidth = 9f;

    // A sunflower spiral keeps any head count a round, even cluster with slot 0 in the middle.
    private const float SlotSpacing = 0.36f;
    private const float GoldenAngle = 2.39996323f;

    public static void Register() => Template.Register(NAME, Build);

    private static void Build(GameObject root)
    {
        var slots = new GameObject("Formation", root.transform);
        var player = root.AddComponent<PlayerBehavior>();
        for (int i = 0; i < SlotCount; i++)
        {
            var slot = new GameObject("Position " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), slots.transform);
            slot.transform.localPosition = SlotPosition(i);
            player.characterPositions.Add(slot.transform);
        }
        // Enemies open fire once this volume ahead of the crowd reaches them.
        var detector = new GameObject("Target Detector", root.transform) { layer = CombatLayers.Player };
        detector.transform.localPosition = new Vector3(0f, 1f, 0f);
        Shapes.Trigger(detector, new Vector3(0f, 0f, DetectorReach / 2f), new Vector3(DetectorWidth, 2f, DetectorReach));
        player.targetDetector = detector.AddComponent<TargetDetector>();
    }

    public static Vector3 SlotPosition(int index)
    {
        float radius = SlotSpacing * MathF.Sqrt(index);
        float angle = index * GoldenAngle;
        return new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius);
    }
}
