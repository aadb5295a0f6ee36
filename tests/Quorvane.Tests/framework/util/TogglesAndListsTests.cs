
/*
 * Checks the toggles, which choose between their own value and a caller's default, the weighted
 * lists, which draw items in proportion to weight, and the names of scene references. Lists are
 * built in code, often through ListOf, or parsed from JSON by ContentLoader. Tests that draw an
 * item hold a HeadlessHost, and those that check messages open a LogCapture before the draw.
 */
namespace Quorvane.Tests;

public class TogglesAndListsTests
{
    [Theory]
    [InlineData(false, 5f, 2f, 2f)]
    [InlineData(true, 5f, 2f, 5f)]
    public void A_toggle_overrides_the_default_only_when_enabled(bool enabled, float own, float fallback, float expected)
    {
        var toggle = new FloatToggle(enabled, own);
        Assert.Equal(expected, toggle.Handle(fallback));
        Assert.Equal((enabled, own), (toggle.Enabled, toggle.Value));
        Assert.Equal(enabled ? "mine" : "default", new StringToggle(enabled, "mine").Handle("default"));
    }

    [Fact]
    public void Toggles_and_weighted_lists_are_read_from_content()
    {
        var toggle = ContentLoader.Parse<IntToggle>("""{ "enabled": true, "value": 7 }""", "toggle.json");
        Assert.Equal(7, toggle.Handle(1));
        // The first item leaves out its weight, which then counts as 1, so the total is 1 + 3 = 4.
        var list = ContentLoader.Parse<WeightedList<string>>("""{ "items": [ { "item": "a" }, { "weight": 3, "item": "b" } ] }""", "list.json");
        Assert.Equal(4f, list.TotalWeight);
        Assert.Equal(1f, list.Items[0].Weight);
    }

    /// <summary>
    /// Names the items by position, so that a drawn name tells which weight was chosen.
    /// </summary>
    private static WeightedList<string> ListOf(params float[] weights)
    {
        var list = new WeightedList<string>();
        for (int i = 0; i < weights.Length; i++) list.Add(new WeightedItem<string>(weights[i], "item" + i));
        return list;
    }

    [Fact]
    public void All_zero_weights_give_the_first_item_with_a_warning()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        // A total of zero leaves nothing to draw in proportion to, so the list falls back to index
        // 0 and warns instead of returning null.
        Assert.Equal("item0", ListOf(0f, 0f, 0f).GetRandomItem());
        Assert.Equal([(LogLevel.Warning, "All weights are 0. Returning element with index 0.")], log.Entries);
    }

    public static TheoryData<Func<WeightedList<string>>> EmptyLists => new()
    {
        () => new WeightedList<string>(),
        () => new WeightedList<string>(null),
        () => ContentLoader.Parse<WeightedList<string>>("""{ "items": null }""", "list.json"),
    };

    [Theory]
    [MemberData(nameof(EmptyLists))]
    public void An_empty_or_missing_list_logs_an_error_gives_no_item_and_still_takes_items(Func<WeightedList<string>> make)
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var list = make();
        Assert.Null(list.GetRandomItem());
        Assert.Equal(0f, list.TotalWeight);
        // One entry in all: the draw logs the error, while reading TotalWeight on the empty list
        // gives 0 silently.
        Assert.Equal([(LogLevel.Error, "Weighted list can't be empty")], log.Entries);
        // A list made from null must have storage by now, or this Add would fail.
        list.Add(new WeightedItem<string>(2f, "only"));
        Assert.Equal("only", list.GetRandomItem());
    }

    [Fact]
    public void Items_are_drawn_in_proportion_to_their_weights_and_a_zero_weight_is_skipped()
    {
        using var host = new HeadlessHost(seed: 17);
        var list = ListOf(1f, 0f, 3f);
        var counts = new Dictionary<string, int> { ["item0"] = 0, ["item1"] = 0, ["item2"] = 0 };
        // Weights 1 and 3 out of 4 predict 1000 and 3000 draws. The margin of 150 is over five
        // standard deviations, and the fixed seed makes the run repeatable.
        for (int i = 0; i < 4000; i++) counts[list.GetRandomItem()!]++;
        Assert.Equal(0, counts["item1"]);
        Assert.InRange(counts["item0"], 850, 1150);
        Assert.InRange(counts["item2"], 2850, 3150);
    }

    [Fact]
    public void The_list_given_to_the_constructor_is_the_list_kept()
    {
        var items = new List<WeightedItem<int>>();
        var list = new WeightedList<int>(items);
        // Added after construction, so a total of 2 shows that the list kept the caller's object
        // and did not fix its total at the start.
        items.Add(new WeightedItem<int>(2f, 9));
        Assert.Equal(2f, list.TotalWeight);
        Assert.Equal(1f, new WeightedItem<int>().Weight);
    }

    [Fact]
    public void A_template_list_names_its_templates_and_an_unknown_one_is_a_content_error()
    {
        using var host = new HeadlessHost();
        // The template has to be registered before the parse, because names are looked up while
        // parsing; the unknown one below already throws there.
        var crate = Template.Register("Crate", _ => { });
        var list = ContentLoader.Parse<PrefabsWeightedList>("""{ "items": [ { "weight": 2, "item": "Crate" } ] }""", "drops.json");
        Assert.Same(crate, list.GetRandomItem());
        var e = Assert.Throws<ContentException>(() => ContentLoader.Parse<PrefabsWeightedList>("""{ "items": [ { "item": "Barrel" } ] }""", "drops.json"));
        Assert.StartsWith("drops.json: field $.items[0].item: unknown Template 'Barrel'", e.Message);
    }

    [Theory]
    [InlineData("Game", "Game")]
    [InlineData(null, "")]
    public void A_scene_reference_takes_its_name_from_the_scene_when_written(string? scene, string expectedName)
    {
        var reference = new SceneObject { scene = scene, name = "stale", path = "old/path" };
        // Writing comes before Name is read, so the JSON itself must replace the stale name. A
        // null scene empties the path too.
        var json = System.Text.Json.JsonSerializer.Serialize(reference, ContentLoader.Options);
        Assert.Equal(expectedName, reference.Name);
        Assert.Equal(scene is null ? "" : "old/path", reference.Path);
        Assert.Contains($"\"name\":\"{expectedName}\"", json);
    }
}
