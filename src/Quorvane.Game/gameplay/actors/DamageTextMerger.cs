namespace Quorvane;

/// <summary>
/// The floating damage number over one enemy: hits that come within <see cref="MERGE_WINDOW"/> of the
/// last one add to the number already shown; a later hit shows a new one.
/// </summary>
public sealed class DamageTextMerger
{
    public const float MERGE_WINDOW = 0.3f;
    public const string KIND = "Damage";

    private FloatingTextBehavior? floatingText;
    private float lastTimeFloatingText = float.NegativeInfinity;
    private float flyingDamage;

    public FloatingTextBehavior? Text => floatingText;
    public float FlyingDamage => flyingDamage;

    public void Show(float damage, Vector3 position, Color color)
    {
        float now = Time.time;
        // A text that has finished its flight is back in its pool and may already float over another enemy.
        if (floatingText is not null && EngineObject.Exists(floatingText) && floatingText.gameObject.activeInHierarchy
            && now - lastTimeFloatingText < MERGE_WINDOW)
        {
            flyingDamage += damage;
            floatingText.Text = DamageText.Minus(flyingDamage);
            lastTimeFloatingText = now;
            return;
        }
        flyingDamage = damage;
        floatingText = FloatingTextController.SpawnFloatingText(KIND, DamageText.Minus(damage), position, Quaternion.Identity, 1f, color);
        lastTimeFloatingText = now;
    }

    /// <summary>Lets go of the shown text, so a pooled enemy's next life never writes into it.</summary>
    public void Forget()
    {
        floatingText = null;
        flyingDamage = 0f;
        lastTimeFloatingText = float.NegativeInfinity;
    }
}
