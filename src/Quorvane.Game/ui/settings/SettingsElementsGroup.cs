namespace Quorvane;

/// <summary>A row of settings buttons; it counts as shown while any of its buttons is.</summary>
public sealed class SettingsElementsGroup : Behaviour
{
    public bool IsGroupActive()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i).gameObject.activeSelf) return true;
        }
        return false;
    }
}
