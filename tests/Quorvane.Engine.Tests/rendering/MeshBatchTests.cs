/*
 * Checks how FrameView.Fill sorts the renderers of a scene into mesh batches and fills the
 * material table that opaque batches index. A test opens a HeadlessHost, adds a camera and bodies,
 * runs host.Step() and then Fill, and reads the result from FrameView's static opaqueBatches,
 * transparentBatches and materials. Those hold the outcome of the latest Fill, so the scene must
 * be complete before it runs. Describe turns the batches into one line of text, which lets a
 * single comparison cover grouping, order and material lookup.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class MeshBatchTests
{
    private static readonly Mesh Box = Mesh.Get(PrimitiveType.Box);
    private static readonly Mesh Quad = Mesh.Get(PrimitiveType.Quad);

    /// <summary>
    /// Sets sharedMaterial, so bodies given the same Material object refer to one material and can
    /// share a table entry. The camera in these tests starts at the origin facing +z, so z is also
    /// the body's depth and the number Describe prints after the @.
    /// </summary>
    private static MeshRenderer Body(string name, Mesh mesh, Material material, float z, float x = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, 0f, z);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return r;
    }

    private static Material SeeThrough(string name) => new(name, new Color(1f, 1f, 1f, 0.5f)) { renderQueueTransparent = true };

    private static string Describe(ReadOnlySpan<MeshBatch> batches)
    {
        var parts = new List<string>();
        foreach (var b in batches)
        {
            var slots = new List<string>();
            for (int i = 0; i < b.count; i++)
            {
                // An opaque instance finds its material through the page of its batch: with 2
                // materials to a page, page 1 and slot 0 give table index 1 * 2 + 0 = 2. A
                // see-through batch carries one material for all its instances. M43 is the z
                // translation of the world matrix, which tells apart bodies that share a material.
                var material = b.transparent ? b.material : FrameView.materials[b.materialPage * FrameView.materialPageSize + b.materialSlots[i]];
                slots.Add(material.name + "@" + b.worldMatrices[i].M43);
            }
            parts.Add($"{b.mesh.name}[{string.Join(",", slots)}]");
        }
        return string.Join(" ", parts);
    }

    /// <summary>
    /// Sorting by ordinal keeps the comparison independent of the order in which Fill put the
    /// materials into the table.
    /// </summary>
    private static string[] Names(ReadOnlySpan<Material> materials)
    {
        var names = new string[materials.Length];
        for (int i = 0; i < names.Length; i++) names[i] = materials[i].name;
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    /// <summary>
    /// Quad comes first because its nearest body is at 5, against 20 for Box, while the bodies
    /// inside a batch stay in creation order: blue@40 before red@5. See-through bodies are grouped
    /// by material, so mist@8 is listed with mist@50, ahead of glass@10.
    /// </summary>
    [Fact]
    public void Opaque_bodies_share_a_batch_per_mesh_nearest_first_and_see_through_ones_keep_one_per_material_in_order()
    {
        using var host = new HeadlessHost();
        new GameObject("Camera").AddComponent<Camera>();
        var red = new Material("red", Color.red);
        var blue = new Material("blue", Color.blue);
        var glass = SeeThrough("glass");
        var mist = SeeThrough("mist");
        Body("far box", Box, red, 30f);
        Body("far quad", Quad, blue, 40f);
        Body("near quad", Quad, red, 5f);
        Body("mid box", Box, blue, 20f);
        // Three renderers must leave no trace in the batches: this one behind the camera, the next
        // 100 units to the side at depth 10, and the last one, which has a mesh but no material.
        Body("behind the eye", Box, red, -10f);
        Body("beside the view", Box, red, 10f, x: 100f);
        Body("mist far", Quad, mist, 50f);
        Body("glass", Quad, glass, 10f);
        Body("mist near", Quad, mist, 8f);
        var plain = new GameObject("no material").AddComponent<MeshRenderer>();
        plain.mesh = Box;
        host.Step();

        FrameView.Fill();

        Assert.Equal("Quad[blue@40,red@5] Box[red@30,blue@20]", Describe(FrameView.opaqueBatches));
        Assert.Equal("Quad[mist@50,mist@8] Quad[glass@10]", Describe(FrameView.transparentBatches));
        Assert.True(FrameView.opaqueBatches[0].nearestDepth < FrameView.opaqueBatches[1].nearestDepth);
        Assert.True(FrameView.opaqueBatches[1].closed);
        Assert.False(FrameView.opaqueBatches[0].closed);
        Assert.True(FrameView.transparentBatches[0].transparent);
        // See-through batches bring their own material: the table holds the opaque ones alone.
        Assert.Equal(new[] { "blue", "red" }, Names(FrameView.materials));
    }

    [Fact]
    public void A_property_block_draws_with_its_values_over_the_material_in_a_slot_of_its_own()
    {
        using var host = new HeadlessHost();
        new GameObject("Camera").AddComponent<Camera>();
        var white = new Material("white", Color.white);
        Body("plain", Box, white, 10f);
        var flashing = Body("flashing", Box, white, 12f);
        var block = new MaterialPropertyBlock();
        block.SetColor(Material.ColorProperty, Color.red);
        flashing.SetPropertyBlock(block);
        host.Step();

        FrameView.Fill();

        var batch = Assert.Single(FrameView.opaqueBatches.ToArray());
        Assert.Equal(2, batch.count);
        Assert.Equal(2, FrameView.materials.Length);
        // The slots work as table indexes without the page term because both materials lie on page
        // 0. The block's red gets an entry of its own, so the shared white material must keep its
        // colour.
        Assert.Same(white, FrameView.materials[batch.materialSlots[0]]);
        Assert.Equal(Color.red, FrameView.materials[batch.materialSlots[1]].color);
        Assert.Equal(Color.white, white.color);
    }

    /// <summary>
    /// Page order outranks depth: c is nearest at 5, yet its batch comes last. With two materials
    /// to a page, a and b take table indexes 0 and 1, and c takes index 2, which is page 1, slot 0,
    /// so slots start again at 0 in the second batch.
    /// </summary>
    [Fact]
    public void Materials_past_a_page_start_a_batch_of_their_own_drawn_after_the_first_page()
    {
        using var host = new HeadlessHost();
        new GameObject("Camera").AddComponent<Camera>();
        FrameView.materialPageSize = 2;
        Body("a", Box, new Material("a", Color.red), 30f);
        Body("b", Box, new Material("b", Color.green), 20f);
        Body("c", Box, new Material("c", Color.blue), 5f);
        host.Step();

        FrameView.Fill();

        Assert.Equal("Box[a@30,b@20] Box[c@5]", Describe(FrameView.opaqueBatches));
        Assert.Equal(new[] { 0, 1 }, FrameView.opaqueBatches[0].materialSlots.ToArray());
        Assert.Equal(new[] { 0 }, FrameView.opaqueBatches[1].materialSlots.ToArray());
    }

    [Fact]
    public void Filling_the_frame_allocates_nothing_once_warm()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var red = new Material("red", Color.red);
        var block = new MaterialPropertyBlock();
        block.SetColor(Material.ColorProperty, Color.blue);
        // SeeThrough makes a new Material per call, so the 67 values of i divisible by 3 give 67
        // separate see-through materials. Another 40 bodies, where i is divisible by 5, are given
        // the property block.
        for (int i = 0; i < 200; i++) Body("body", i % 2 == 0 ? Box : Quad, i % 3 == 0 ? SeeThrough("glass") : red, 5f + i).SetPropertyBlock(i % 5 == 0 ? block : null);
        host.Step();
        // These runs let buffers grow to their working size before the count starts.
        for (int i = 0; i < 3; i++) FrameView.Fill();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            // Moving from z 0 to 49 and back leaves some bodies behind the camera and brings them
            // back, so the number of visible bodies changes while the byte count must stay at 0.
            camera.transform.position = new Vector3(0f, 0f, i % 50);
            FrameView.Fill();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
