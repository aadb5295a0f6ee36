/*
 * Checks how ContentLoader turns JSON into records: defaults for omitted fields, named assets,
 * enumerations, polymorphic entries, and errors that name the file and the field. Parse takes the
 * text and a path used in messages, while Load and TryLoad read a file below
 * Application.contentPath. PrepareReader and Rehearse do work ahead of a real load and must not
 * change its result. Names such as a template or a clip are looked up in registries during the
 * read, so registration has to come before the Parse or Load that needs them. Tests that set
 * contentPath use a temporary folder and delete it in a finally block.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class ContentLoaderTests
{
    [PolymorphicContent]
    public abstract class Shape
    {
        public string label = "unnamed";
    }

    public sealed class Circle : Shape
    {
        public float radius = 1f;
    }

    public sealed class Square : Shape
    {
        public float side = 2f;
    }

    /// <summary>
    /// The defaults differ from the values the language would give, such as 3 instead of 0, so a
    /// test can tell a field that kept its default from one that was cleared. Speed is a property,
    /// which shows that properties are read as well as fields.
    /// </summary>
    public sealed class Sheet
    {
        public int count = 3;
        public string title = "default title";
        public Vector3 offset = new(1f, 2f, 3f);
        public Color tint = Color.white;
        public Template? prefab;
        public Shape?[] shapes = Array.Empty<Shape?>();
        public float Speed { get; set; } = 4.5f;
        public Mode mode = Mode.Walk;
        public Sides sides = Sides.None;
    }

    /// <summary>
    /// The numbers start at 1 and end at 2, so 7 is not a member and must be refused.
    /// </summary>
    public enum Mode { Walk = 1, Run = 2 }

    /// <summary>A record the reader refuses outright: two members under one name.</summary>
    public sealed class Clash
    {
        public int speed;
        [System.Text.Json.Serialization.JsonPropertyName("speed")] public int Pace { get; set; }
    }

    /// <summary>
    /// Reaches Sheet, and through it Shape, only by way of a list, so preparing this type has to
    /// cope with nested records.
    /// </summary>
    public sealed class Folder
    {
        public List<Sheet> sheets = new();
    }

    /// <summary>
    /// Combines a limited number with a template name, the two things that could make a rehearsal
    /// log a line or fail on a lookup.
    /// </summary>
    public sealed class Ranged
    {
        [ContentRange(1, 5)] public int count = 1;
        public Template? prefab;
    }

    /// <summary>
    /// As flags, the members can be combined: 3 is valid as Left with Right although no single
    /// member has that number.
    /// </summary>
    [Flags]
    public enum Sides { None = 0, Left = 1, Right = 2 }

    [Fact]
    public void Omitted_fields_keep_the_class_defaults()
    {
        using var host = new HeadlessHost();
        var sheet = ContentLoader.Parse<Sheet>("""{ "count": 7 }""", "sheets/a.json");
        Assert.Equal(7, sheet.count);
        Assert.Equal("default title", sheet.title);
        Assert.Equal(new Vector3(1f, 2f, 3f), sheet.offset);
        Assert.Equal(4.5f, sheet.Speed);
        Assert.Null(sheet.prefab);
    }

    [Fact]
    public void Vectors_colours_and_templates_are_read_by_value_and_by_name()
    {
        using var host = new HeadlessHost();
        var crate = Template.Register("Crate", _ => { });
        var sheet = ContentLoader.Parse<Sheet>("""
            { "offset": { "x": 4, "z": -1 }, "tint": "#FF000080", "prefab": "Crate", // a comment
              "Speed": 2, }
            """, "sheets/b.json");
        // A vector that is given replaces the default as a whole: the missing y becomes 0, not the
        // 2 that Sheet starts with. The JSON also holds a comment and a trailing comma, and both
        // must be accepted.
        Assert.Equal(new Vector3(4f, 0f, -1f), sheet.offset);
        Assert.Equal(1f, sheet.tint.r);
        // The last two hex digits are the alpha: 80 is 128, so the value is 128 / 255, about 0.5.
        Assert.Equal(128 / 255f, sheet.tint.a);
        Assert.Same(crate, sheet.prefab);
        Assert.Equal(2f, sheet.Speed);
    }

    /// <summary>
    /// Names match in any case, a number may stand for a member, and flags may be written as a
    /// comma-separated list or as their sum.
    /// </summary>
    [Theory]
    [InlineData("""{ "mode": "Run" }""", Mode.Run, Sides.None)]
    [InlineData("""{ "mode": "run", "sides": 3 }""", Mode.Run, Sides.Left | Sides.Right)]
    [InlineData("""{ "mode": 1, "sides": "Left, Right" }""", Mode.Walk, Sides.Left | Sides.Right)]
    public void Enumerations_are_read_by_name_or_by_the_number_of_a_member(string json, Mode mode, Sides sides)
    {
        var sheet = ContentLoader.Parse<Sheet>(json, "sheets/e.json");
        Assert.Equal((mode, sides), (sheet.mode, sheet.sides));
    }

    /// <summary>
    /// The second shape puts $type after another field, so the reader may not depend on it coming
    /// first. That shape omits side and keeps its class default of 2.
    /// </summary>
    [Fact]
    public void The_type_field_picks_the_concrete_class_and_null_entries_stay_empty()
    {
        using var host = new HeadlessHost();
        var sheet = ContentLoader.Parse<Sheet>("""
            { "shapes": [ { "$type": "Circle", "radius": 3 }, null, { "label": "sq", "$type": "Square" } ] }
            """, "sheets/c.json");
        var circle = Assert.IsType<Circle>(sheet.shapes[0]);
        Assert.Equal(3f, circle.radius);
        Assert.Null(sheet.shapes[1]);
        var square = Assert.IsType<Square>(sheet.shapes[2]);
        Assert.Equal("sq", square.label);
        Assert.Equal(2f, square.side);
    }

    [Fact]
    public void Describing_records_ahead_never_throws_and_leaves_every_read_as_it_was()
    {
        using var host = new HeadlessHost();
        // On a worker, a throw would end the process; the refused record is left for its own load to report.
        ContentLoader.PrepareReader(typeof(Clash));
        ContentLoader.PrepareReader(typeof(Folder));
        var folder = ContentLoader.Parse<Folder>("""{ "sheets": [ { "shapes": [ { "$type": "Square", "side": 5 } ] } ] }""", "sheets/f.json");
        Assert.Equal(5f, Assert.IsType<Square>(Assert.Single(folder.sheets).shapes[0]).side);
        // Preparing Clash earlier did not throw, but reading it does, and the failure arrives as a
        // ContentException that starts with the file's path.
        var error = Assert.Throws<ContentException>(() => ContentLoader.Parse<Clash>("""{ "speed": 1 }""", "sheets/clash.json"));
        Assert.StartsWith("sheets/clash.json: ", error.Message);
    }

    [Fact]
    public void A_rehearsal_says_nothing_looks_up_no_name_and_leaves_the_real_read_as_it_was()
    {
        using var host = new HeadlessHost();
        var content = Directory.CreateTempSubdirectory("quorvane-rehearse-").FullName;
        try
        {
            Application.contentPath = content;
            File.WriteAllText(Path.Combine(content, "r.json"), """{ "count": 9, "prefab": "Crate" }""");
            // Capture starts before the rehearsals and stays open through the real load, so the
            // single line expected at the end also proves that the rehearsals logged nothing.
            using var logs = new LogCapture();
            // As at start-up: before the template is registered, on a file out of range, and on one missing.
            ContentLoader.Rehearse(typeof(Ranged), "r.json");
            ContentLoader.Rehearse(typeof(Ranged), "missing.json");
            Assert.Empty(logs.Lines);

            // The template is registered only after the rehearsal met its name. The load must then
            // find it, which shows that no failed lookup was remembered.
            var crate = Template.Register("Crate", _ => { });
            var ranged = ContentLoader.Load<Ranged>("r.json");
            Assert.Same(crate, ranged.prefab);
            Assert.Equal(5, ranged.count);
            Assert.Equal(["r.json: field $.count: 9 is outside 1..5; 5 is used instead"], logs.Lines);
        }
        finally
        {
            Directory.Delete(content, true);
        }
    }

    /// <summary>
    /// The expected texts are only the start of the message. Where they stop after the field, the
    /// rest may be worded by the JSON reader. The rows cover unknown fields and names, a missing or
    /// wrong $type, a field of another shape, wrong value types, a vector with two numbers, cut-off
    /// text and a bare null. A number in quotes is refused for an enumeration as well, so "7" fails
    /// just like 7.
    /// </summary>
    [Theory]
    [InlineData("""{ "count": 1, "cuont": 2 }""", "sheets/bad.json: field $.cuont: ")]
    [InlineData("""{ "prefab": "Missing" }""", "sheets/bad.json: field $.prefab: unknown Template 'Missing'")]
    [InlineData("""{ "shapes": [ { "$type": "Triangle" } ] }""", "sheets/bad.json: field $.shapes[0]")]
    [InlineData("""{ "shapes": [ { "radius": 1 } ] }""", "sheets/bad.json: field $.shapes[0]")]
    [InlineData("""{ "shapes": [ { "$type": "Circle", "side": 1 } ] }""", "sheets/bad.json: field $.shapes[0].side: ")]
    [InlineData("""{ "count": "many" }""", "sheets/bad.json: field $.count: ")]
    [InlineData("""{ "offset": [1, 2] }""", "sheets/bad.json: field $.offset: ")]
    [InlineData("""{ "count": 1 """, "sheets/bad.json: field ")]
    [InlineData("""null""", "sheets/bad.json: the file holds null")]
    [InlineData("""{ "mode": "Sprint" }""", "sheets/bad.json: field $.mode: 'Sprint' is not a Mode")]
    [InlineData("""{ "mode": 7 }""", "sheets/bad.json: field $.mode: 7 is not a Mode")]
    [InlineData("""{ "mode": "7" }""", "sheets/bad.json: field $.mode: '7' is not a Mode")]
    [InlineData("""{ "mode": true }""", "sheets/bad.json: field $.mode: a Mode is a name or a number")]
    public void Bad_content_is_an_error_naming_the_file_and_the_field(string json, string expectedStart)
    {
        using var host = new HeadlessHost();
        var e = Assert.Throws<ContentException>(() => ContentLoader.Parse<Sheet>(json, "sheets/bad.json"));
        Assert.StartsWith(expectedStart, e.Message);
    }

    [Fact]
    public void Files_are_read_from_the_content_folder_and_TryLoad_logs_what_is_wrong()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var dir = Directory.CreateTempSubdirectory("quorvane-content-").FullName;
        try
        {
            Application.contentPath = dir;
            Directory.CreateDirectory(Path.Combine(dir, "sheets"));
            File.WriteAllText(Path.Combine(dir, "sheets", "good.json"), """{ "title": "from file" }""");
            File.WriteAllText(Path.Combine(dir, "sheets", "typo.json"), """{ "titel": "x" }""");

            Assert.Equal("from file", ContentLoader.Load<Sheet>("sheets/good.json").title);
            Assert.Null(ContentLoader.TryLoad<Sheet>("sheets/typo.json"));
            Assert.Null(ContentLoader.TryLoad<Sheet>("sheets/none.json"));
            Assert.StartsWith("sheets/typo.json: field $.titel: ", log.Lines[0]);
            Assert.Equal($"sheets/none.json: file not found in {dir}", log.Lines[1]);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    public sealed class Jingle
    {
        public AudioClip? clip;
    }

    /// <summary>
    /// Reads the same JSON twice, before and after registration. The first read fails, and the
    /// second must return the registered clip itself, so a failed lookup may not be kept for later
    /// reads.
    /// </summary>
    [Fact]
    public void A_clip_named_before_any_clip_is_registered_resolves_once_one_is()
    {
        using var host = new HeadlessHost();
        const string json = """{ "clip": "Ding" }""";
        var e = Assert.Throws<ContentException>(() => ContentLoader.Parse<Jingle>(json, "jingle.json"));
        Assert.Equal("jingle.json: field $.clip: unknown AudioClip 'Ding'", e.Message);

        var ding = AudioClip.Create("Ding", new float[8], 8000);
        NamedAssets.Register("Ding", ding);
        Assert.Same(ding, ContentLoader.Parse<Jingle>(json, "jingle.json").clip);
    }
}
