/*
 * Assembles the settings page from code: Build lays out the backdrop, the panel and its rows, and
 * hands the parts UISettings needs to its fields. The sound, music and vibration rows share Toggle
 * for their looks, then SoundToggle or HapticToggle attaches the component that gives them
 * behaviour. Links adds the row of link buttons at the bottom. PanelButton is separate and is
 * called by the main menu's template.
 */
namespace Quorvane;

/// <summary>Builds the settings page and the main menu's button that opens it.</summary>
public static class SettingsPageTemplate
{
    private static readonly Color OnColor = new(0.2f, 0.78f, 0.35f);
    private static readonly Color OffColor = new(0.62f, 0.64f, 0.7f);
    private static readonly Color LinkColor = new(0.27f, 0.52f, 0.95f);

    public static UISettings Build(GameObject go)
    {
        var page = go.AddComponent<UISettings>();
        var dim = UIBuild.Stretched(go.transform, "Background");
        page.backgroundImage = dim.gameObject.AddComponent<Image>();
        // The backdrop starts fully transparent, so building the page does not darken the screen.
        page.backgroundImage.color = new Color(0f, 0f, 0f, 0f);

        var panel = UIBuild.Rect(go.transform, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 960f));
        UIBuild.Panel(panel, Color.white);
        page.panelRectTransform = panel;
        UIBuild.Label(UIBuild.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(700f, 120f)), "SETTINGS", 84f, UIBuild.Ink);
        page.closeButton = UIBuild.Button(panel, "Close", "X", new Vector2(1f, 1f), new Vector2(-80f, -80f), new Vector2(110f, 110f), new Color(1f, 0.42f, 0.38f));

        // Rows hang from the top, so the panel can drop a hidden row by growing shorter at the bottom.
        var content = UIBuild.Stretched(panel, "Content");
        page.contentRectTransform = content;
        // Offsets are measured down from the top of the content: the toggles sit 160 apart, and
        // the taller step of 190 sets the links off from them.
        SoundToggle(content, "SOUND", AudioType.Sound, -280f);
        SoundToggle(content, "MUSIC", AudioType.Music, -440f);
        HapticToggle(content, -600f);
        Links(content, -790f);
        return page;
    }

    /// <summary>The round gear button near the top left of the main menu.</summary>
    public static SettingsPanelButton PanelButton(Component menu)
    {
        var rt = UIBuild.Rect(menu, "Settings Button", new Vector2(0f, 1f), new Vector2(120f, -130f), new Vector2(150f, 150f));
        var background = UIBuild.Panel(rt, new Color(0.27f, 0.52f, 0.95f), UISprites.CIRCLE);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = background;
        UIBuild.Icon(UIBuild.Rect(rt, "Gear", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f)), UISprites.GEAR, Color.white);
        return rt.gameObject.AddComponent<SettingsPanelButton>();
    }

    /// <summary>
    /// Both halves lie on the same spot, so the caller has to attach a component that shows one at
    /// a time. The returned button is the invisible parent that takes the tap.
    /// </summary>
    private static (Button button, GameObject on, GameObject off) Toggle(RectTransform content, string title, float y)
    {
        UIBuild.Label(UIBuild.Rect(content, title + " Label", new Vector2(0f, 1f), new Vector2(250f, y), new Vector2(380f, 110f)), title, 64f, UIBuild.Ink, TextAnchor.MiddleLeft);
        var rt = UIBuild.Rect(content, title + " Toggle", new Vector2(1f, 1f), new Vector2(-200f, y), new Vector2(250f, 120f));
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        var button = rt.gameObject.AddComponent<Button>();
        button.transition = Selectable.Transition.None;
        var on = UIBuild.Button(rt, "On", "ON", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250f, 120f), OnColor);
        var off = UIBuild.Button(rt, "Off", "OFF", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250f, 120f), OffColor);
        // The shown halves are pictures only: the toggle's own button takes the tap.
        on.GetComponent<Image>()!.raycastTarget = false;
        off.GetComponent<Image>()!.raycastTarget = false;
        return (button, on.gameObject, off.gameObject);
    }

    private static void SoundToggle(RectTransform content, string title, AudioType type, float y)
    {
        var (button, on, off) = Toggle(content, title, y);
        var go = button.gameObject;
        // While the object is inactive the new component's startup methods wait, so they first run
        // at SetActive(true), when its type, button and halves are already assigned.
        go.SetActive(false);
        var toggle = go.AddComponent<SettingsSoundToggleButton>();
        toggle.type = type;
        toggle.toggleButton = button;
        toggle.onObject = on;
        toggle.offObject = off;
        go.SetActive(true);
    }

    /// <summary>
    /// Needs no inactive phase: UpdateUI skips halves that are still null, and Start refreshes them
    /// once they are assigned.
    /// </summary>
    private static void HapticToggle(RectTransform content, float y)
    {
        var (button, on, off) = Toggle(content, "VIBRATION", y);
        var toggle = button.gameObject.AddComponent<SettingsHapticToggleButton>();
        toggle.toggleButton = button;
        toggle.onObject = on;
        toggle.offObject = off;
    }

    private static void Links(RectTransform content, float y)
    {
        var row = UIBuild.Rect(content, "Links", new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(760f, 120f));
        // The group checks only the direct children of its own object, so the link buttons must be
        // parented straight to this row.
        row.gameObject.AddComponent<SettingsElementsGroup>();
        // The two buttons are 390 apart and 350 wide, which leaves a gap of 40 between them.
        Link<SettingsPrivacyButton>(row, "PRIVACY", -195f);
        Link<SettingsTermsButton>(row, "TERMS", 195f);
    }

    private static void Link<T>(RectTransform row, string title, float x) where T : SettingsButtonBase, new()
    {
        var button = UIBuild.Button(row, title, title, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(350f, 110f), LinkColor);
        // Added after the Button exists, because SettingsButtonBase looks it up in Awake to
        // register its click; added earlier, it would find none and taps would do nothing.
        button.gameObject.AddComponent<T>();
    }
}
