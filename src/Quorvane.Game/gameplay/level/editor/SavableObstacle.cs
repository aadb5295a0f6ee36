using System.Globalization;
using System.Reflection;

namespace Quorvane.LevelEditor;

/// <summary>The marker of an obstacle: the values of one obstacle record. Its label follows the health set here.</summary>
public sealed class SavableObstacle : DropMarker
{
    private const string HEALTH_TEXT_FIELD = "healthText";

    public int health = 1;
    public float boosterHeight;

    public int Health
    {
        get => health;
        set
        {
            health = value;
            RefreshLabel();
        }
    }

    public float BoosterHeight { get => boosterHeight; set => boosterHeight = value; }

    // The label is the obstacle's own private member; the marker only mirrors the number onto it.
    private void RefreshLabel()
    {
        var obstacle = GetComponent<ObstacleBehavior>();
        if (obstacle is null)
        {
            Log.Error("ObstacleBehavior not found");
            return;
        }
        var field = typeof(ObstacleBehavior).GetField(HEALTH_TEXT_FIELD, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        string value = health.ToString(CultureInfo.InvariantCulture);
        switch (field?.GetValue(obstacle))
        {
            case TextLabel label: label.text = value; break;
            case Text text: text.text = value; break;
            default: Log.Error("Field is null"); break;
        }
    }
}
