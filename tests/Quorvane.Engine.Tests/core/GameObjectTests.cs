/*
 * Tests the layer table, the layer of a game object and the lookup of components and objects
 * through a hierarchy. The layer tests work on the static Layers table and register the same names
 * again and again, which works because repeating an identical registration succeeds. Refused
 * values are checked twice: the error must be logged and the earlier state must be left as it was.
 */
namespace Quorvane.Engine.Tests;

public class GameObjectTests
{
    [Theory]
    [InlineData(9, "Obstacle")]
    [InlineData(13, "Finish")]
    [InlineData(5, "UI")]
    [InlineData(0, "Default")]
    public void The_layer_table_names_the_engine_layers_and_those_a_game_registers(int layer, string name)
    {
        Layers.Register(9, "Obstacle");
        Layers.Register(13, "Finish");
        Assert.Equal(layer, Layers.NameToLayer(name));
        Assert.Equal(name, Layers.LayerToName(layer));
    }

    [Fact]
    public void Masks_combine_named_layers_and_unknown_names_count_for_nothing()
    {
        Layers.Register(9, "Obstacle");
        Layers.Register(13, "Finish");
        // An unknown name adds no bit. Its index of -1 must not reach the shift, since 1 << -1 is
        // bit 31 in C# and would select a real layer.
        Assert.Equal((1 << 9) | (1 << 13), Layers.GetMask("Obstacle", "Finish", "No Such Layer"));
        Assert.Equal(-1, Layers.NameToLayer("No Such Layer"));
        Assert.Equal("", Layers.LayerToName(32));
    }

    [Theory]
    [InlineData(5, "Mine", "Layer 5 cannot be named 'Mine': a game names only layers 8 to 31.")]
    [InlineData(32, "Mine", "Layer 32 cannot be named 'Mine': a game names only layers 8 to 31.")]
    [InlineData(9, "Other", "Layer 9 cannot be named 'Other': it is already 'Obstacle'.")]
    [InlineData(20, "Obstacle", "Layer 20 cannot be named 'Obstacle': layer 9 is already called so.")]
    [InlineData(20, " ", "Layer 20 cannot be named ' ': a layer needs a name.")]
    public void A_game_cannot_rename_a_layer_or_name_two_alike(int layer, string name, string error)
    {
        Layers.Register(9, "Obstacle");
        using var log = new LogCapture();
        Assert.False(Layers.Register(layer, name));
        // Repeating the same pair is accepted and logs nothing, so the log holds only the one
        // error from the refused call.
        Assert.True(Layers.Register(9, "Obstacle"));
        Assert.Equal([error], log.Lines);
        Assert.Equal("Obstacle", Layers.LayerToName(9));
        // A refused registration leaves no trace: layer 20 is still nameless.
        Assert.Equal("", Layers.LayerToName(20));
    }

    [Fact]
    public void A_layer_outside_0_to_31_is_refused_with_an_error()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var go = new GameObject("g") { layer = 9 };
        go.layer = 32;
        // The bad value is dropped, not clamped to 31, so the object keeps its layer 9.
        Assert.Equal(9, go.layer);
        Assert.Equal(["A game object can only be in one layer. The layer needs to be in the range [0...31]: 32"], log.Lines);
    }

    private sealed class Marker : Behaviour;

    [Fact]
    public void Components_are_found_on_the_object_its_children_and_its_parents()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root") { tag = "Player" };
        var child = new GameObject("child", root.transform);
        var hidden = new GameObject("hidden", child.transform);
        // Switched off before the marker is added, so the marker sits on an object that is not
        // active.
        hidden.SetActive(false);
        var marker = hidden.AddComponent<Marker>();

        Assert.True(root.CompareTag("Player"));
        // Searching downwards passes over inactive objects unless told otherwise, and
        // GameObject.Find below does the same.
        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Same(hidden.transform, hidden.GetComponentInParent<Transform>());
        Assert.Same(marker, hidden.GetComponent<Marker>());
        // The upward search begins at the object itself and finds its marker although the object
        // is inactive.
        Assert.Same(marker, hidden.GetComponentInParent<Marker>());
        Assert.Empty(root.GetComponentsInChildren<Marker>());
        Assert.Same(root, GameObject.Find("root"));
        Assert.Null(GameObject.Find("hidden"));
    }
}
