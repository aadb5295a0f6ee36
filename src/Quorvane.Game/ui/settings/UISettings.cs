namespace Quorvane;

/// <summary>The settings panel, sliding up from below over a dimmed screen.</summary>
public sealed class UISettings : UISlideUpPage
{
    private const float ROW_GAP = 60f;

    public override void Init()
    {
        base.Init();
        DropEmptyGroups();
    }

    // A row whose buttons all hid themselves (no links set) would leave a hole in the panel.
    private void DropEmptyGroups()
    {
        if (contentRectTransform is null || panelRectTransform is null) return;
        foreach (var group in contentRectTransform.gameObject.GetComponentsInChildren<SettingsElementsGroup>())
        {
            if (group.IsGroupActive()) continue;
            group.gameObject.SetActive(false);
            float rowHeight = group.GetComponent<RectTransform>()?.sizeDelta.Y ?? 0f;
            panelRectTransform.sizeDelta -= new Vector2(0f, rowHeight + ROW_GAP);
        }
    }
}
