
/*
 * Runs every tween kind for world objects through two shared checks and adds two tests of its own.
 * `Kinds` supplies the case names, and `TweenKindChecks` receives `Start`, which builds the
 * objects, starts the tween named and returns it with a reader for its property and the values
 * expected half-way and at the end. The last two tests set up their own objects to cover property
 * blocks and a missing animator layer. One `TweenHost` per test drives the frames, collects the
 * log and is disposed afterwards.
 */
namespace Quorvane.Tests;

/// <summary>The tween kinds of world objects: text labels, sprites, property blocks, cameras and animator layers.</summary>
public sealed class WorldTweenCasesTests : IDisposable
{
    private readonly TweenHost tweens = new();

    public void Dispose() => tweens.Dispose();

    /// <summary>
    /// A new name needs its own arm in the switch of `Start`, because a name without one falls to
    /// the default arm, which is the layer case.
    /// </summary>
    public static TheoryData<string> Kinds => new()
    {
        "label size", "label fade", "label color", "styled label size", "styled text size",
        "sprite color", "sprite fade", "block color", "block float", "camera size", "layer by name",
    };

    /// <summary>
    /// One material serves the cases here because the block tweens write to the renderer's property
    /// block and not to the material. Its blue is the start value behind the "block color" numbers.
    /// </summary>
    private static Material Shared { get; } = new("Body", new Color(0f, 0f, 1f, 1f));

    /// <summary>
    /// Builds the full set of components for whichever kind is asked, each with a known start
    /// value, but only the chosen switch arm is evaluated, so one tween starts. The half value is
    /// the midpoint of start and end: the label size goes from 1 to 2.5 and passes 1.75.
    /// </summary>
    private static (TweenCase tween, Func<object> read, object half, object end) Start(string kind, GameObject go)
    {
        var label = go.AddComponent<TextLabel>();
        label.fontSize = 1f;
        label.color = new Color(1f, 0f, 0f, 1f);
        var text = new GameObject("Caption", go.transform).AddComponent<Text>();
        text.fontSize = 20f;
        var sprite = new GameObject("Coin", go.transform).AddComponent<SpriteRenderer>();
        sprite.color = new Color(0f, 0f, 0f, 1f);
        var body = new GameObject("Body", go.transform).AddComponent<MeshRenderer>();
        body.sharedMaterial = Shared;
        var block = new MaterialPropertyBlock();
        // The float case starts from this 1, so its midpoint on the way to 0 is 0.5.
        block.SetFloat("_Flash", 1f);
        var camera = new GameObject("Camera", go.transform).AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 4f;
        var animator = new GameObject("Rig", go.transform).AddComponent<Animator>();
        var controller = new AnimatorController("rig");
        controller.AddLayer("Base");
        // Base takes index 0 and Aim index 1, the index the reader below asks for. From 0.2 to 1
        // the midpoint is 0.6.
        controller.AddLayer("Aim", 0.2f);
        animator.runtimeAnimatorController = controller;
        // The readers are closures, so they fetch the property when called and not its value at
        // set-up. The two block readers go through the renderer's own `propertyBlock`, which the
        // set-up never assigns, so they also prove that the tween attached the block.
        return kind switch
        {
            "label size" => (label.DOFontSize(2.5f, 1f), () => label.fontSize, 1.75f, 2.5f),
            "label fade" => (label.DOFade(0f, 1f), () => label.color, new Color(1f, 0f, 0f, 0.5f), new Color(1f, 0f, 0f, 0f)),
            "label color" => (label.DOColor(new Color(0f, 1f, 0f, 0f), 1f), () => label.color, new Color(0.5f, 0.5f, 0f, 0.5f), new Color(0f, 1f, 0f, 0f)),
            "styled label size" => (((IStyledText)label).DOFontSize(3f, 1f), () => label.fontSize, 2f, 3f),
            "styled text size" => (((IStyledText)text).DOFontSize(25f, 1f), () => text.fontSize, 22.5f, 25f),
            "sprite color" => (sprite.DOColor(Color.white, 1f), () => sprite.color, new Color(0.5f, 0.5f, 0.5f, 1f), Color.white),
            "sprite fade" => (sprite.DOFade(0f, 1f), () => sprite.color, new Color(0f, 0f, 0f, 0.5f), new Color(0f, 0f, 0f, 0f)),
            // The block has no colour yet, so the tween starts from the material's.
            "block color" => (body.DOPropertyBlockColor(Material.ColorProperty, block, new Color(1f, 0f, 1f, 1f), 1f),
                () => body.propertyBlock!.GetColor(Material.ColorProperty), new Color(0.5f, 0f, 1f, 1f), new Color(1f, 0f, 1f, 1f)),
            "block float" => (body.DOPropertyBlockFloat("_Flash", block, 0f, 1f), () => body.propertyBlock!.GetFloat("_Flash"), 0.5f, 0f),
            "camera size" => (camera.DOSize(8f, 1f), () => camera.orthographicSize, 6f, 8f),
            _ => (animator.DOLayerWeight("Aim", 1f, 1f), () => animator.GetLayerWeight(1), 0.6f, 1f),
        };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_world_tween_moves_its_property_from_the_value_at_creation_to_the_exact_result(string kind)
        => TweenKindChecks.RunsFromItsValueAtCreationToTheExactResult(tweens, kind, Start);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_world_tween_whose_object_is_destroyed_ends_without_its_callback(string kind)
        => TweenKindChecks.EndsWithoutItsCallbackWhenItsObjectIsDestroyed(tweens, kind, Start);

    [Fact]
    public void A_property_block_tween_changes_its_own_renderer_and_leaves_the_shared_material_and_the_others_alone()
    {
        var material = new Material("Crate", new Color(0.2f, 0.2f, 0.2f, 1f));
        var hit = new GameObject("Hit").AddComponent<MeshRenderer>();
        var other = new GameObject("Other").AddComponent<MeshRenderer>();
        hit.sharedMaterial = other.sharedMaterial = material;
        hit.DOPropertyBlockColor(Material.EmissionProperty, new MaterialPropertyBlock(), Color.white, 0.5f);
        // Three frames of 0.25 s run past the 0.5 s duration, so the exact end value can be
        // compared.
        tweens.Host.StepFrames(3, 0.25f);

        Assert.Equal(Color.white, hit.propertyBlock!.GetColor(Material.EmissionProperty));
        Assert.Equal(Color.black, material.GetColor(Material.EmissionProperty));
        Assert.False(other.HasPropertyBlock());
        Assert.False(hit.hasInstance);
        hit.SetPropertyBlock(null);
        Assert.False(hit.HasPropertyBlock());
    }

    [Fact]
    public void A_layer_name_the_animator_lacks_is_logged_and_moves_nothing()
    {
        var animator = new GameObject("Rig").AddComponent<Animator>();
        var controller = new AnimatorController("rig");
        controller.AddLayer("Base");
        controller.AddLayer("Aim", 0.2f);
        animator.runtimeAnimatorController = controller;
        // The lookup goes by name, so an unknown layer must end in one warning and leave Aim at
        // the 0.2 it was added with.
        animator.DOLayerWeight("Legs", 1f, 0.5f);
        tweens.Host.StepFrames(3, 0.25f);
        Assert.Equal(["[Tween]: Animator Rig has no layer Legs."], tweens.Logs.LinesAt(LogLevel.Warning));
        Assert.Equal(0.2f, animator.GetLayerWeight(1));
    }
}
