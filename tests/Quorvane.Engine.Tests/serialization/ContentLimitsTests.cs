/*
 * Checks the limits that ContentRange and ContentCount put on loaded content: a value outside them
 * is corrected and reported, and does not stop the load. Parse reads JSON into the nested record
 * types, and the tests compare the resulting fields with the lines LogCapture collected.
 * ContentLimits.Unranged covers the other side by listing numeric fields that no range reaches.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class ContentLimitsTests
{
    /// <summary>
    /// The amount has no range of its own. It takes one from the field that holds the record, as
    /// Sheet.holder does with 0..60.
    /// </summary>
    public sealed class Holder
    {
        public bool on;
        public float amount;
    }

    [PolymorphicContent]
    public abstract class Part
    {
        [ContentRange(0, 10)] public int size = 1;
    }

    public sealed class Wheel : Part
    {
        [ContentRange(1, 4)] public float radius = 1f;
    }

    public sealed class Sheet
    {
        [ContentRange(1, 50)] public int count = 1;
        [ContentRange(0.05, 20)] public float rate = 1f;
        /// <summary>
        /// A range on a vector applies to its components one by one, so at.y and at.z can be
        /// corrected and reported while x stays as read.
        /// </summary>
        [ContentRange(-10, 100)] public Vector3 at;
        [ContentRange(0, 60)] public Holder holder = new();
        [ContentRange(0, 5)] public float[] weights = [];
        [ContentCount(3)] public List<Part> parts = new();
        /// <summary>
        /// The count limit cuts the array first, and only the entries that are kept are held to the
        /// range.
        /// </summary>
        [ContentCount(2), ContentRange(0, 9)] public int[] codes = [];
        [ContentRange(-1, 1)] public long big;
        public string note = "";
    }

    /// <summary>
    /// The lines follow the order of the fields in Sheet, not in the JSON: big comes last although
    /// the text gives it before parts. A list that is too long is reported before its entries. NaN
    /// cannot be compared with a range, so it becomes the lower end, here 0.
    /// </summary>
    [Fact]
    public void Each_value_outside_its_range_is_clamped_with_one_line_naming_file_field_value_and_range()
    {
        using var logs = new LogCapture();
        var sheet = ContentLoader.Parse<Sheet>("""
            { "count": 5000, "rate": -1, "at": [4, -20, 1e9], "holder": { "on": true, "amount": 99 },
              "weights": [1, 7, "NaN"], "big": 1000000000000000, "note": "fine",
              "parts": [ { "$type": "Wheel", "radius": 9 }, { "$type": "Wheel", "size": -3 }, { "$type": "Wheel" }, { "$type": "Wheel" } ],
              "codes": [1, 2, 3, 4] }
            """, "sheets/bad.json");

        Assert.Equal((50, 0.05f, new Vector3(4, -10, 100), 60f), (sheet.count, sheet.rate, sheet.at, sheet.holder.amount));
        Assert.Equal([1f, 5f, 0f], sheet.weights);
        Assert.Equal(1L, sheet.big);
        Assert.Equal(3, sheet.parts.Count);
        Assert.Equal((4f, 0), (((Wheel)sheet.parts[0]).radius, sheet.parts[1].size));
        Assert.Equal([1, 2], sheet.codes);
        Assert.Equal(
        [
            "sheets/bad.json: field $.count: 5000 is outside 1..50; 50 is used instead",
            "sheets/bad.json: field $.rate: -1 is outside 0.05..20; 0.05 is used instead",
            "sheets/bad.json: field $.at.y: -20 is outside -10..100; -10 is used instead",
            "sheets/bad.json: field $.at.z: 1E+09 is outside -10..100; 100 is used instead",
            "sheets/bad.json: field $.holder.amount: 99 is outside 0..60; 60 is used instead",
            "sheets/bad.json: field $.weights[1]: 7 is outside 0..5; 5 is used instead",
            "sheets/bad.json: field $.weights[2]: NaN is outside 0..5; 0 is used instead",
            "sheets/bad.json: field $.parts: 4 entries are more than 3; the first 3 are kept",
            "sheets/bad.json: field $.parts[0].radius: 9 is outside 1..4; 4 is used instead",
            "sheets/bad.json: field $.parts[1].size: -3 is outside 0..10; 0 is used instead",
            "sheets/bad.json: field $.codes: 4 entries are more than 2; the first 2 are kept",
            "sheets/bad.json: field $.big: 1000000000000000 is outside -1..1; 1 is used instead",
        ], logs.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// Both ends of a range are allowed values: 50, 0.05, -10, 100, 0 and 5 pass unchanged, as does
    /// a codes array with exactly 2 entries. The curve shows that an infinite outTangent is kept
    /// too. Nothing may be logged at any level.
    /// </summary>
    [Fact]
    public void Values_inside_their_ranges_and_open_ends_are_left_alone()
    {
        using var logs = new LogCapture();
        var sheet = ContentLoader.Parse<Sheet>("""{ "count": 50, "rate": 0.05, "at": [-10, 0, 100], "weights": [0, 5], "codes": [7, 8] }""", "sheets/good.json");
        var curve = ContentLoader.Parse<AnimationCurve>("""{ "keys": [ { "time": 0, "value": 1, "outTangent": "Infinity" } ] }""", "curves/step.json");
        Assert.Equal((50, 0.05f, 100f), (sheet.count, sheet.rate, sheet.at.Z));
        Assert.Equal(float.PositiveInfinity, curve.keys[0].outTangent);
        Assert.Empty(logs.Lines);
    }

    /// <summary>
    /// Taken alone, Holder leaves amount without a range, but inside Sheet the range on the holder
    /// field covers it, so Sheet reports none. The bool and the string are not numbers and are not
    /// listed.
    /// </summary>
    [Fact]
    public void The_numbers_that_state_no_range_are_listed_by_record_and_field()
    {
        Assert.Equal(["Holder.amount"], ContentLimits.Unranged(typeof(Holder)));
        Assert.Empty(ContentLimits.Unranged(typeof(Sheet)));
        Assert.Empty(ContentLimits.Unranged(typeof(Part)));
    }
}
